namespace BloomDrop.Game;

/// <summary>One theme of the doll book. Each of its lists, once complete, opens a puppet play.</summary>
public abstract class BaseDollCollectionSlot : QMObject
{
    private const int kTEXT_INCOMPLETE = 11956;
    private const int kTEXT_NO_SEASON_DOLL = 11957;
    private const int kTEXT_NO_SPECIAL_SEASON_DOLL = 11958;

    private Sprite m_SpriteOfLine = null!;
    private Sprite m_SpriteOfThemaIcon = null!;
    private Label m_LabelOfThema = null!;

    public enum kGROUP
    {
        Normal = 1,
        Season,
        Vip,
    }

    public enum kSLOT_TYPE
    {
        Normal,
        Special,
        SeasonNormal,
        SeasonSpecial,
        Vip,
    }

    public DollCollectionData CollectionData { get; private set; } = new();

    /// <summary>The play whose title heads the theme.</summary>
    protected abstract kSLOT_TYPE FirstPlay { get; }

    public void UpdateUI(DollCollectionData data)
    {
        CollectionData = data;
        UpdateThemaSprite(m_SpriteOfThemaIcon, "square");
        m_LabelOfThema.Text = TableManager.Instance.GetDollStoryTitle(GetPlay(FirstPlay).StoryFile);
        Refresh();
    }

    /// <summary>Shows the dolls that the player has had.</summary>
    public abstract void Refresh();

    public void ShowLine(bool isShow) => m_SpriteOfLine.Enabled = isShow;

    public override void DisposeObject() => Pools.Push(this);

    protected static void UpdateTextures(List<Texture> textures, List<DollCollectionElementData> dolls)
    {
        foreach (var (texture, doll) in textures.Zip(dolls))
        {
            texture.Enabled = IsAcquired(doll);
            if (!texture.Enabled)
                continue;

            SpriteManager.Instance.UpdateCollectionDollIcon(texture, doll.ITEM_CODE);
            texture.Node.LocalPosition = TableManager.Instance.GetDollCollectionLocalData(doll.ITEM_CODE).LOCAL_POS;
        }
    }

    protected void UpdateThemaSprite(Sprite sprite, string prefix) =>
        SpriteManager.Instance.UpdateSprite(sprite, $"{prefix}_{CollectionData.THEMA}");

    protected void PlayStory(kSLOT_TYPE type)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var (dolls, storyFile, _) = GetPlay(type);
        if (dolls.All(IsAcquired))
        {
            NetworkManager.Instance.ReqEnterTheater(
                CollectionData.INDEX, storyFile, () => StoryManager.Instance.PlayStory(storyFile));
            return;
        }

        ToastManager.Instance.ShowVadivoruToast(type switch
        {
            kSLOT_TYPE.SeasonNormal => kTEXT_NO_SEASON_DOLL,
            kSLOT_TYPE.SeasonSpecial => kTEXT_NO_SPECIAL_SEASON_DOLL,
            _ => kTEXT_INCOMPLETE,
        });
    }

    protected void OpenExplainPopup(kSLOT_TYPE type)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var (_, storyFile, explain) = GetPlay(type);
        Layers.Open<UIDollCollectionExplainPopup>(Constants.kPREFAB_UI_COLLECTION_EXPLAIN_POPUP)
            ?.UpdateUI(explain, storyFile, type, CollectionData.THEMA);
    }

    private static bool IsAcquired(DollCollectionElementData doll) =>
        DataManager.Instance.UserData.IsAcquisitionItem(doll.ITEM_CODE);

    private Play GetPlay(kSLOT_TYPE type)
    {
        var row = CollectionData;
        return type switch
        {
            kSLOT_TYPE.Normal => new(row.NORMAL_LIST, row.NORMAL_STORY_FILE_NAME, row.NORMAL_EXPLAIN),
            kSLOT_TYPE.Special => new(row.SPECIAL_LIST, row.SPECIAL_STORY_FILE_NAME, row.SPECIAL_EXPLAIN),
            kSLOT_TYPE.SeasonNormal => new([row.SEASON_LIST[0]], row.SEASON_NORMAL_STORY_FILE_NAME, row.SEASON_EXPLAIN),
            kSLOT_TYPE.SeasonSpecial =>
                new([row.SEASON_LIST[1]], row.SEASON_SPECIAL_STORY_FILE_NAME, row.SEASON_EXPLAIN),
            _ => new(row.VIP_LIST, row.VIP_STORY_FILE_NAME, row.VIP_EXPLAIN),
        };
    }

    private sealed record Play(List<DollCollectionElementData> Cast, string StoryFile, LanguageStringData Explain);
}
