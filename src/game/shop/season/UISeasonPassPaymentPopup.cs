namespace BloomDrop.Game;

/// <summary>Offers the special or the royal pass: what only it gives, and what it would give at once.</summary>
public sealed class UISeasonPassPaymentPopup : UIBasedClosableLayer
{
    private const int kTEXT_ONLY_ROYAL = 11870;
    private const int kTEXT_ONLY_SPECIAL = 11871;

    private static readonly Vector2 kITEM_PRICE_POSITION = new(0, 17);

    private readonly List<UISeasonPassPaymentSlot> m_ListOfOnlySlot = [];
    private readonly List<UISeasonPassPaymentSlot> m_ListOfObtainableSlot = [];
    private Texture m_Texture = null!;
    private Label m_LabelOfName = null!;
    private Button m_Button = null!;
    private Sprite m_SpriteOfPaymentAssetBG = null!;
    private Label m_LabelOfPrice = null!;
    private Label m_LabelOfVipEXP = null!;
    private ScrollView m_ScrollViewOfOnlyRewardSlot = null!;
    private ScrollView m_ScrollViewOfObtainableSlot = null!;
    private Grid m_GridOfOnlyRewardSlot = null!;
    private Grid m_GridOfObtainableSlot = null!;
    private Label m_LabelOfOnlyPass = null!;
    private StoreTableData m_Data = new();

    public enum kNOTIFY
    {
        HideInfoPopup,
    }

    private static TableManager Tables => TableManager.Instance;

    private bool IsSpecialPass => m_Data.INDEX == UISeasonPass.SpecialPassIndex;

    public override void Initialization()
    {
        base.Initialization();
        m_ScrollViewOfOnlyRewardSlot.OnDragStart.Add(HideInfoPopup);
        m_ScrollViewOfObtainableSlot.OnDragStart.Add(HideInfoPopup);
        Pools.Create<UISeasonPassPaymentSlot>(Constants.kPREFAB_UI_SEASON_PASS_PAYMENT_SLOT);
    }

    public void UpdateUI(StoreTableData data)
    {
        m_Data = data;
        SpriteManager.Instance.UpdateStoreItemIcon(m_Texture, data.INDEX);
        m_LabelOfName.Text = data.NAME.GetOriginString();
        m_LabelOfOnlyPass.Text = Texts.Get(IsSpecialPass ? kTEXT_ONLY_SPECIAL : kTEXT_ONLY_ROYAL);
        Fill(m_ListOfOnlySlot, m_GridOfOnlyRewardSlot, GetOnlyRewards());
        Redraw();
        m_ScrollViewOfOnlyRewardSlot.ResetPosition();
        m_ScrollViewOfObtainableSlot.ResetPosition();
    }

    /// <summary>
    /// What the pass would give at once follows the level the player's season has reached, so it is drawn with the
    /// price on every change, in the slots already shown and at the scroll the player left; a pass bought meanwhile,
    /// or a season that has ended, closes the popup, saying why.
    /// </summary>
    public override void Redraw()
    {
        if (Purchases.WhyNotOnOffer(m_Data) is { } reason)
        {
            ToastManager.Instance.ShowVadivoruToast(reason);
            Close();
            return;
        }

        UpdatePaymentButton();
        UpdateVipExp();
        Fill(m_ListOfObtainableSlot, m_GridOfObtainableSlot, GetObtainableRewards());
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.HideInfoPopup)
            HideInfoPopup();
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfOnlySlot);
        Pools.Dispose(m_ListOfObtainableSlot);
    }

    public void OnTouchPurchase() => Purchases.BuyOne<UISeasonPassPaymentPopup>(m_Data);

    private ItemData GetReward(SeasonPassTableData row) => IsSpecialPass ? row.SPECIAL_REWARD : row.ROYAL_REWARD;

    private int GetTotal(ItemData item) => IsSpecialPass
        ? Tables.GetSpecialSeasonPassRewardQTY(item.ITEM_CODE)
        : Tables.GetRoyalSeasonPassRewardQTY(item.ITEM_CODE);

    /// <summary>The items that are flagged as this pass's own, each with its total over the whole season.</summary>
    private List<ItemData> GetOnlyRewards()
    {
        var rows = IsSpecialPass ? Tables.GetOnlySpecialSeasonPassDatas() : Tables.GetOnlyRoyalSeasonPassDatas();
        var items = rows.Select(GetReward).Select(item => new ItemData(item.ITEM_CODE, GetTotal(item), item.TYPE));
        if (!IsSpecialPass)
            items = items.Append(new ItemData((int)kITEM.SeasonUnlimitedAutoTicket, 1));
        return [.. items.DistinctBy(item => item.ITEM_CODE)];
    }

    private List<ItemData> GetObtainableRewards() =>
    [
        .. Tables.GetSeasonPassDatas()
            .TakeWhile(row => row.LEVEL <= DataManager.Instance.UserData.SEASON_PASS.LEVEL)
            .Select(GetReward)
            .Where(item => item.ITEM_CODE != 0)
            .GroupBy(item => item.ITEM_CODE)
            .OrderBy(same => same.Key)
            .Select(same => new ItemData(same.Key, same.Sum(item => item.QTY), same.First().TYPE)),
    ];

    private void UpdatePaymentButton() =>
        Purchases.ShowPrice(m_Data, m_Button, m_SpriteOfPaymentAssetBG, m_LabelOfPrice, kITEM_PRICE_POSITION);

    private void UpdateVipExp() => Purchases.ShowVipExp(m_Data, m_LabelOfVipEXP);

    /// <summary>Draws the items into the slots there are, adding or taking away only the difference.</summary>
    private static void Fill(List<UISeasonPassPaymentSlot> slots, Grid grid, List<ItemData> items)
    {
        while (slots.Count > items.Count)
        {
            slots[^1].DisposeObject();
            slots.RemoveAt(slots.Count - 1);
        }

        var isNewCount = slots.Count != items.Count;
        while (slots.Count < items.Count)
            slots.Add(Pools.Show<UISeasonPassPaymentSlot>(grid.Node));
        foreach (var (slot, item) in slots.Zip(items))
            slot.UpdateUI(item);
        if (isNewCount)
            grid.Reposition();
    }

    private void HideInfoPopup()
    {
        foreach (var slot in m_ListOfOnlySlot.Concat(m_ListOfObtainableSlot))
            slot.HideInfoPopup();
    }
}
