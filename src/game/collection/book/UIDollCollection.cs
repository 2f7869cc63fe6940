/*
 * Builds the scrolling doll book from the theme table when the layer is initialised. Each theme's
 * GROUP picks one of three pooled slot types; the slot fills itself from the theme row and joins
 * m_ListOfCollectionSlot, which Redraw and DisposeObject later walk. The pools must exist before
 * the shelves are built, and the scroll view is fitted to the screen first and reset last. The
 * touch handlers only open other layers or the tutorial.
 */
namespace BloomDrop.Game;

/// <summary>The doll book: theme by theme, every doll that the player has ever had.</summary>
public sealed class UIDollCollection : UIBasedClosableLayer
{
    private const float kMAX_RATIO = 1.21875f;

    private readonly List<BaseDollCollectionSlot> m_ListOfCollectionSlot = [];
    private Table m_Table = null!;
    private ScrollView m_ScrollView = null!;
    private Node m_RootOfSaveDataButton = null!;
    private Node m_RootOfShowDollButton = null!;
    /// <summary>
    /// FitToScreen blends between these pairs: position and height move together from the MIN to
    /// the MAX value.
    /// </summary>
    private float kMIN_POS_Y;
    private float kMAX_POS_Y;
    private float kMIN_SIZE_Y;
    private float kMAX_SIZE_Y;

    /// <summary>Notes where and how large a doll's picture is now, as a row of DOLL_COLLECTION_LOCAL.</summary>
    public static void SaveDic(
        Dictionary<int, DollCollectionLocalData> map, DollCollectionElementData element, Texture texture) =>
        map[element.ITEM_CODE] = new()
        {
            ITEM_CODE = element.ITEM_CODE,
            LOCAL_POS = texture.Node.LocalPosition,
            SIZE = texture.Size,
        };

    public override void Initialization()
    {
        base.Initialization();
        // Opening the book counts as having seen the new dolls, so their red dot goes out here.
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.NewCollectionDoll, 0);
        // PopSlot can draw from each of these three pools, so they are created before
        // UpadteCollection runs.
        Pools.Create<UIDollCollectionSlot>(Constants.kPREFAB_UI_COLLECTION_SLOT);
        Pools.Create<UIDollCollectionVipSlot>(Constants.kPREFAB_UI_COLLECTION_VIP_SLOT);
        Pools.Create<UIDollCollectionSeasonSlot>(Constants.kPREFAB_UI_COLLECTION_SEASON_SLOT);
        FitToScreen();
        m_RootOfSaveDataButton.SetActive(false);
        m_RootOfShowDollButton.SetActive(false);
        UpadteCollection();
        // Comes after the shelves are in place, so that the view starts from the finished content.
        m_ScrollView.ResetPosition();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_DOLL_INVENTORY);
    }

    /// <summary>After a puppet play this brings the lobby back too.</summary>
    public override void Show()
    {
        base.Show();
        DataManager.Instance.UserData.ShowLevelUp();
        Layers.Show<UILobby>();
    }

    /// <summary>Every shelf shows the dolls the player has had, and its play once the shelf is full.</summary>
    public override void Redraw() => m_ListOfCollectionSlot.ForEach(slot => slot.Redraw());

    public void OnTouchCraft() => Open<UICraft>(Constants.kPREFAB_UI_CRAFT);

    public void OnTouchInventory() => Open<UIDoll>(Constants.kPREFAB_UI_DOLL);

    public void OnTouchGacha() => Open<UIGacha>(Constants.kPREFAB_UI_GACHA);

    public void OnTouchTutorial() => Dolls.OpenTutorial();

    // The buttons for arranging the shelves are hidden from players, and do nothing in the game.
    public void OnTouchShowDoll() { }

    public void OnTouchSaveData() { }

    public override void DisposeObject() => Pools.Dispose(m_ListOfCollectionSlot);

    private static void Open<T>(string path) where T : QMLayer
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<T>(path);
    }

    private void FitToScreen()
    {
        // The result is 0 up to a Ratio.Y of 2.21875 and 1 from 3.4375 on. In between it grows
        // evenly: 2.828125 gives 1.828125 / 1.21875 - 1 = 0.5, halfway between the MIN and MAX
        // values.
        var stretch = Math.Clamp((GameManager.Instance.Ratio.Y - 1) / kMAX_RATIO - 1, 0, 1);
        var height = float.Lerp(kMIN_SIZE_Y, kMAX_SIZE_Y, stretch);
        m_ScrollView.Node.Get<Panel>()?.ClipSize = new Vector2(Screen.DesignSize.X, height);
        m_ScrollView.Node.Y = float.Lerp(kMIN_POS_Y, kMAX_POS_Y, stretch);
    }

    private void UpadteCollection()
    {
        // The shelves follow SORT, not the order of the table's rows.
        foreach (var theme in TableManager.Instance.GetDollCollectionDatas().OrderBy(row => row.SORT))
        {
            if (PopSlot((BaseDollCollectionSlot.kGROUP)theme.GROUP) is not { } slot)
                continue;

            slot.UpdateUI(theme);
            // The count is tested before the slot is added, so the line goes from the first shelf
            // really shown, even when earlier themes were skipped.
            if (m_ListOfCollectionSlot.Count == 0)
                slot.HideLine();
            m_ListOfCollectionSlot.Add(slot);
        }
        // Laid out once, after the last slot has its content.
        m_Table.Reposition();
    }

    /// <summary>
    /// GROUP is a plain value cast to the enum, so it may match no case; null then makes the caller
    /// leave the theme out instead of failing.
    /// </summary>
    private BaseDollCollectionSlot? PopSlot(BaseDollCollectionSlot.kGROUP group) => group switch
    {
        BaseDollCollectionSlot.kGROUP.Normal => Pools.Show<UIDollCollectionSlot>(m_Table.Node),
        BaseDollCollectionSlot.kGROUP.Season => Pools.Show<UIDollCollectionSeasonSlot>(m_Table.Node),
        BaseDollCollectionSlot.kGROUP.Vip => Pools.Show<UIDollCollectionVipSlot>(m_Table.Node),
        _ => null,
    };
}
