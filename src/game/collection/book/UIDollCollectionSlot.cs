/*
 * Fills two shelves from one theme row, NORMAL_LIST and SPECIAL_LIST, each with its own background
 * sprite. The touch handlers differ only in the slot type they hand to the base class, which plays
 * the story or opens the explanation; FirstPlay names the normal one.
 */
namespace BloomDrop.Game;

/// <summary>A theme with a shelf of dolls and a shelf of special ones.</summary>
public sealed class UIDollCollectionSlot : BaseDollCollectionSlot
{
    private List<Texture> m_ListOfNormalDoll = [];
    private List<Texture> m_ListOfSpecialDoll = [];
    private Sprite m_SpriteOfNormalDollBG = null!;
    private Sprite m_SpriteOfSpecialDollBG = null!;

    protected override kSLOT_TYPE FirstPlay => kSLOT_TYPE.Normal;

    protected override void UpdateShelves(bool isEditMode)
    {
        UpdateThemaSprite(m_SpriteOfNormalDollBG, "normal");
        UpdateThemaSprite(m_SpriteOfSpecialDollBG, "special");
        UpdateTextures(m_ListOfNormalDoll, CollectionData.NORMAL_LIST, isEditMode);
        UpdateTextures(m_ListOfSpecialDoll, CollectionData.SPECIAL_LIST, isEditMode);
    }

    public void OnTouchNormalStory() => PlayStory(kSLOT_TYPE.Normal);

    public void OnTouchSpecialStroy() => PlayStory(kSLOT_TYPE.Special);

    public void OnTouchNormalExplain() => OpenExplainPopup(kSLOT_TYPE.Normal);

    public void OnTouchSpecialExplain() => OpenExplainPopup(kSLOT_TYPE.Special);
}
