namespace BloomDrop.Game;

/// <summary>The characters on stage, each in a pooled slot. The story never waits for them.</summary>
public abstract class UIBasedCharacter : UIBasedVNLayer
{
    protected readonly List<UIBasedCharacterSlot> m_List = [];

    private Template m_CharacterPrefab = null!;

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBasedCharacterSlot>(m_CharacterPrefab, 1);
    }

    public void UpdateUI(List<VNCharacterData> characters, VNScriptData scriptData, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        if (characters.Count == 0)
        {
            Hide();
        }
        else
        {
            Show();

            // Whoever has walked off is back in the pool already.
            m_List.RemoveAll(slot => !slot.Node.IsActive);
            UpdateSlots(characters, scriptData.NAME_CODE);
        }

        ExecuteEndCallback();
    }

    public override void Hide()
    {
        base.Hide();
        DisposeCharacterSlot();
    }

    public override void DisposeObject()
    {
        DisposeCharacterSlot();
        base.DisposeObject();
    }

    /// <summary>Gives everybody of the cast, which is never empty, a fresh slot.</summary>
    protected virtual void UpdateSlots(List<VNCharacterData> cast, int speaker)
    {
        DisposeCharacterSlot();
        foreach (var character in cast)
            AddSlot().UpdateUI(character, character.CODE == speaker);
    }

    protected UIBasedCharacterSlot AddSlot()
    {
        m_List.Add(Pools.Pop<UIBasedCharacterSlot>(Node));
        return m_List[^1];
    }

    private void DisposeCharacterSlot() => Pools.Dispose(m_List);
}
