namespace BloomDrop.Game;

/// <summary>The doll book: theme by theme, every doll that the player has ever had.</summary>
public sealed class UIDollCollection : UIBasedClosableLayer
{
    private readonly List<BaseDollCollectionSlot> m_ListOfCollectionSlot = [];
    private Table m_Table = null!;
    private ScrollView m_ScrollView = null!;

    public enum kNOTIFY
    {
        RefreshSlot,
    }

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.NewCollectionDoll, 0);
        Pools.Create<UIDollCollectionSlot>(Constants.kPREFAB_UI_COLLECTION_SLOT);
        Pools.Create<UIDollCollectionVipSlot>(Constants.kPREFAB_UI_COLLECTION_VIP_SLOT);
        Pools.Create<UIDollCollectionSeasonSlot>(Constants.kPREFAB_UI_COLLECTION_SEASON_SLOT);
        UpadteCollection();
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

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.RefreshSlot)
            m_ListOfCollectionSlot.ForEach(slot => slot.Refresh());
    }

    public void OnTouchCraft() => Open<UICraft>(Constants.kPREFAB_UI_CRAFT);

    public void OnTouchInventory() => Open<UIDoll>(Constants.kPREFAB_UI_DOLL);

    public void OnTouchGacha() => Open<UIGacha>(Constants.kPREFAB_UI_GACHA);

    public void OnTouchTutorial() => Dolls.OpenTutorial();

    public override void DisposeObject() => Pools.Dispose(m_ListOfCollectionSlot);

    private static void Open<T>(string path) where T : QMLayer
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<T>(path);
    }

    private void UpadteCollection()
    {
        foreach (var theme in TableManager.Instance.GetDollCollectionDatas().OrderBy(row => row.SORT))
        {
            if (PopSlot((BaseDollCollectionSlot.kGROUP)theme.GROUP) is not { } slot)
                continue;

            slot.UpdateUI(theme);
            slot.ShowLine(m_ListOfCollectionSlot.Count > 0);
            m_ListOfCollectionSlot.Add(slot);
        }
        m_Table.Reposition();
    }

    private BaseDollCollectionSlot? PopSlot(BaseDollCollectionSlot.kGROUP group) => group switch
    {
        BaseDollCollectionSlot.kGROUP.Normal => Pools.Show<UIDollCollectionSlot>(m_Table.Node),
        BaseDollCollectionSlot.kGROUP.Season => Pools.Show<UIDollCollectionSeasonSlot>(m_Table.Node),
        BaseDollCollectionSlot.kGROUP.Vip => Pools.Show<UIDollCollectionVipSlot>(m_Table.Node),
        _ => null,
    };
}
