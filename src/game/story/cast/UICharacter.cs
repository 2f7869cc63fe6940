/*
 * Matches a record's cast to the slots on stage. UpdateSlots clears the marks, reuses the slot
 * whose CharacterIndex equals the character's CODE or adds one, marks it, and then disposes of
 * what is still unmarked. With 1 and 2 on stage and a cast of 2 and 3, 1 leaves, 2 stays and 3 is
 * added.
 */
namespace BloomDrop.Game;

/// <summary>The stage's cast. Whoever stays from one record to the next keeps their slot and their model.</summary>
public sealed class UICharacter : UIBasedCharacter
{
    public static UIBasedCharacterSlot.kCHARACTER_TYPE GetResourceType(int characterIndex) =>
        TableManager.Instance.IsLive2DCharacter(characterIndex) ? UIBasedCharacterSlot.kCHARACTER_TYPE.Live2D
        : TableManager.Instance.IsDollCharacter(characterIndex) ? UIBasedCharacterSlot.kCHARACTER_TYPE.Spine
        : UIBasedCharacterSlot.kCHARACTER_TYPE.Texture;

    protected override void UpdateSlots(List<VNCharacterData> cast, int speaker)
    {
        m_List.ForEach(slot => slot.IsRecycle = false);
        foreach (var character in cast)
        {
            var slot = m_List.OfType<UICharacterSlot>().FirstOrDefault(kept => kept.CharacterIndex == character.CODE)
                ?? AddSlot();
            slot.UpdateUI(character, character.CODE == speaker, GetResourceType(character.CODE));
            slot.IsRecycle = true;
        }

        DisposeNonRecycleSlot();
    }

    private void DisposeNonRecycleSlot()
    {
        // Disposal comes before removal because both lines search m_List by the same mark.
        Pools.Dispose(m_List.FindAll(slot => !slot.IsRecycle));
        m_List.RemoveAll(slot => !slot.IsRecycle);
    }
}
