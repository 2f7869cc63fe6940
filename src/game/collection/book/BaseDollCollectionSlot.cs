/*
 * Ties one theme's row of data to its title, shelves and plays. UpdateUI comes first, since the
 * shelves and plays read the row it stores; Redraw and ShowDoll then repeat only the shelves. A
 * subclass lays those out in UpdateShelves and can start or explain a play by its type. GetPlay
 * turns that type into dolls, story file and explanation, and a play opens only once its dolls are
 * all acquired.
 */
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
    private DollCollectionData m_CollectionData = new();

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

    public DollCollectionData CollectionData => m_CollectionData;

    /// <summary>The play whose title heads the theme.</summary>
    protected abstract kSLOT_TYPE FirstPlay { get; }

    /// <summary>
    /// The row is stored before anything is drawn, because the theme sprite, GetPlay and the
    /// shelves read it from the field.
    /// </summary>
    public void UpdateUI(DollCollectionData data)
    {
        m_CollectionData = data;
        UpdateThemaSprite(m_SpriteOfThemaIcon, "square");
        m_LabelOfThema.Text = TableManager.Instance.GetDollStoryTitle(GetPlay(FirstPlay).StoryFile);
        Redraw();
    }

    /// <summary>Shows the dolls that the player has had.</summary>
    public void Redraw() => UpdateShelves(isEditMode: false);

    /// <summary>Shows every doll, for whoever arranges the shelves.</summary>
    public void ShowDoll() => UpdateShelves(isEditMode: true);

    public void HideLine() => m_SpriteOfLine.Enabled = false;

    /// <summary>
    /// Undoes HideLine before the slot goes back to the pool, or its next user would start without
    /// the line.
    /// </summary>
    public override void DisposeObject()
    {
        m_SpriteOfLine.Enabled = true;
        Pools.Push(this);
    }

    protected abstract void UpdateShelves(bool isEditMode);

    /// <summary>
    /// Pairs by position and stops at the shorter list: with five textures and three dolls, the
    /// last two textures keep whatever they showed before.
    /// </summary>
    protected static void UpdateTextures(List<Texture> textures, List<DollCollectionElementData> dolls, bool isEditMode)
    {
        foreach (var (texture, doll) in textures.Zip(dolls))
            UpdateTexture(texture, doll.ITEM_CODE, isEditMode);
    }

    protected void UpdateThemaSprite(Sprite sprite, string prefix) =>
        SpriteManager.Instance.UpdateSprite(sprite, $"{prefix}_{CollectionData.THEMA}");

    protected void PlayStory(kSLOT_TYPE type)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var (dolls, storyFile, _) = GetPlay(type);
        if (IsCollectionComplete(dolls))
        {
            // The callback holds the file name itself, so a slot that is given another theme
            // meanwhile still plays the story that was clicked.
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

    private static bool IsAcquired(int itemCode) => DataManager.Instance.UserData.IsAcquisitionItem(itemCode);

    /// <summary>
    /// An empty list counts as complete, so a play without dolls opens at once.
    /// </summary>
    private static bool IsCollectionComplete(List<DollCollectionElementData> list) =>
        list.TrueForAll(doll => IsAcquired(doll.ITEM_CODE));

    private static void UpdateTexture(Texture texture, int dollItemCode, bool isEditMode)
    {
        // A hidden texture keeps its old icon and position; both are set again when it is next
        // shown.
        texture.Enabled = isEditMode || IsAcquired(dollItemCode);
        if (!texture.Enabled)
            return;

        SpriteManager.Instance.UpdateCollectionDollIcon(texture, dollItemCode);
        texture.Node.LocalPosition = TableManager.Instance.GetDollCollectionLocalData(dollItemCode).LOCAL_POS;
    }

    /// <summary>
    /// The two season plays share one list and one explanation, but each needs a single doll: entry
    /// 0 opens the normal play and entry 1 the special one. A list with one entry therefore serves
    /// the first and throws for the second.
    /// </summary>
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
