/*
 * Fills a single season shelf from SEASON_LIST and starts either of its two plays. Both touches go
 * through PlaySeasonStory, which may ask first, while the explanation opens with SeasonNormal for
 * the whole theme.
 */
namespace BloomDrop.Game;

/// <summary>A theme of two season dolls, each with a play of its own.</summary>
public sealed class UIDollCollectionSeasonSlot : BaseDollCollectionSlot
{
    private const int kTEXT_SPOILER_WARNING = 11959;

    private List<Texture> m_ListOfSeasonDoll = [];
    private Sprite m_SpriteOfSeasonBG = null!;

    protected override kSLOT_TYPE FirstPlay => kSLOT_TYPE.SeasonNormal;

    protected override void UpdateShelves(bool isEditMode)
    {
        UpdateThemaSprite(m_SpriteOfSeasonBG, "season");
        UpdateTextures(m_ListOfSeasonDoll, CollectionData.SEASON_LIST, isEditMode);
    }

    public void OnTouchSeasonNormalStory() => PlaySeasonStory(kSLOT_TYPE.SeasonNormal);

    public void OnTouchSeasonSpecialStory() => PlaySeasonStory(kSLOT_TYPE.SeasonSpecial);

    public void OnTouchSeasonExplain() => OpenExplainPopup(kSLOT_TYPE.SeasonNormal);

    private void PlaySeasonStory(kSLOT_TYPE type)
    {
        // Until the season pass stories are all cleared, the play starts only from the callback of
        // the spoiler question; afterwards it starts at once.
        if (DataManager.Instance.UserData.IsSeasonPassAllClearStory())
            PlayStory(type);
        else
            PopupManager.Instance.ShowCatYesNo(kTEXT_SPOILER_WARNING, () => PlayStory(type));
    }
}
