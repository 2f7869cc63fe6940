/*
 * Shows one tab of store products at a time, with the currencies that belong to it. A touch or a
 * notice leads to UpdateCategory, which records the type in m_Type, refills the product slots,
 * then has UpdateAsset and UpdateDateTime follow that type. Redraw leaves the slots in place and
 * refreshes what they show. Both slot lists are pooled and are given back before a refill and on
 * disposal.
 */
namespace BloomDrop.Game;

/// <summary>The store: four tabs of products, and the ways to the package shop and the VIP screen.</summary>
public sealed class UIStore : UIBasedClosableLayer
{
    private const int kTEXT_SALE_ENDS = 11208;
    /// <summary>
    /// A twelve-hour clock with its day half: 15:30 is written 03:30 with the afternoon mark. That
    /// mark and the date separator come from the current culture. MM is the month and mm the
    /// minutes.
    /// </summary>
    private const string kFORMAT_SALE_END = "yyyy/MM/dd tt hh:mm";

    private readonly List<UIStoreAssetSlot> m_ListOfAssetSlot = [];
    private readonly List<UIStoreSlot> m_ListOfProductSlot = [];
    private Grid m_GridOfAsset = null!;
    private Node m_RootOfEnergyInfoButton = null!;
    private ScrollView m_ScrollViewOfProduct = null!;
    private Grid m_GridOfProduct = null!;
    private Grid m_GridOfCategory = null!;
    /// <summary>
    /// Indexed by the number of a kCATEGORY value, so its order must match that enum: 0 is Normal
    /// and 3 is SubCoin.
    /// </summary>
    private List<Toggle> m_ListOfToggle = [];
    private Sprite m_SpriteOfVipAlarm = null!;
    private Node m_RootOfDateTime = null!;
    private Label m_LabelOfDateTime = null!;
    /// <summary>
    /// The tab now drawn. UpdateCategory compares against it and sets it; UpdateAsset and
    /// UpdateDateTime read it.
    /// </summary>
    private StoreTableData.kTYPE m_Type;

    public enum kCATEGORY
    {
        Normal,
        CatChip,
        Acme,
        SubCoin,
    }

    public enum kNOTIFY
    {
        ShowSubCoinCategory,
        ShowCatChipCategory,
        ShowAcmeCategory,
    }

    /// <summary>A product of a daily, weekly or monthly limit has been seen, so its badge goes out.</summary>
    public static void ConfirmRepurchase(StoreTableData data)
    {
        // A product with any other limit type has no such badge, and null leaves the badges alone.
        RedDotManager.kTYPE? badge = data.LIMITED_TYPE switch
        {
            StoreTableData.kLIMITED_TYPE.DailyLimited => RedDotManager.kTYPE.RepurchasableDailyProduct,
            StoreTableData.kLIMITED_TYPE.WeeklyLimited => RedDotManager.kTYPE.RepurchasableWeeklyProduct,
            StoreTableData.kLIMITED_TYPE.MonthlyLimited => RedDotManager.kTYPE.RepurchasableMonthlyProduct,
            _ => null,
        };
        if (badge is { } type)
            RedDotManager.Instance.Inactive(type, 0);
    }

    public override void Initialization()
    {
        base.Initialization();
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.NewProduct, TableManager.Instance.GetSaleProductCount());
        RedDotManager.Instance.Inactive(RedDotManager.kTYPE.StoreDailyDT, NetworkManager.Instance.GetCurrentTime());
        Music.Play(kSOUND_BGM.StoreBG);
        // Sets every toggle outright, so that Normal alone starts switched on.
        foreach (var category in Enum.GetValues<kCATEGORY>())
            ShowToggle(category, category == kCATEGORY.Normal);
        UpdateCategory(StoreTableData.kTYPE.Normal);
        Redraw();
        // Comes after ShowToggle, which may have hidden the SubCoin toggle, so that the row can be
        // laid out for those that remain.
        m_GridOfCategory.Reposition();
    }

    /// <summary>
    /// Also handed to UIPackage as its onClosed callback, so the store's music is started again on
    /// the way back.
    /// </summary>
    public override void Show()
    {
        base.Show();
        Music.Play(kSOUND_BGM.StoreBG);
    }

    /// <summary>
    /// The tab, its products and the scroll stay; the counts, limits, prices, badges and the end of the tab's sale
    /// window are drawn again in place, as that window may have turned since the tab was chosen.
    /// </summary>
    public override void Redraw()
    {
        m_ListOfAssetSlot.ForEach(slot => slot.UpdateUI());
        m_ListOfProductSlot.ForEach(slot => slot.UpdateUI());
        UpdateDateTime();
        UpdateAlarm();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.ShowSubCoinCategory:
                ShowCategory(kCATEGORY.SubCoin);
                break;
            case kNOTIFY.ShowCatChipCategory:
                ShowCategory(kCATEGORY.CatChip);
                break;
            case kNOTIFY.ShowAcmeCategory:
                ShowCategory(kCATEGORY.Acme);
                break;
        }
    }

    public override void DisposeObject()
    {
        Pools.Dispose(m_ListOfAssetSlot);
        Pools.Dispose(m_ListOfProductSlot);
    }

    private void OnTouchNormal() => OnTouchCategory(StoreTableData.kTYPE.Normal);

    private void OnTouchCatChip() => OnTouchCategory(StoreTableData.kTYPE.CatChip);

    private void OnTouchAcme() => OnTouchCategory(StoreTableData.kTYPE.Acme);

    private void OnTouchSubCoin() => OnTouchCategory(StoreTableData.kTYPE.SubCoin);

    private void OnTouchCategory(StoreTableData.kTYPE type)
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        UpdateCategory(type);
    }

    private void OnTouchPackage()
    {
        Sfx.Play(kSOUND_SFX.TabCategory);
        Layers.Open<UIPackage>(Constants.kPREFAB_UI_PACKAGE, onClosed: Show);
    }

    private void OnTouchVIP()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIVip>(Constants.kPREFAB_UI_VIP);
    }

    private void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_SHOP);
    }

    private void ShowCategory(kCATEGORY category)
    {
        // The products change before the toggle does. Should the toggle's change call a touch
        // handler in turn, UpdateCategory finds the type already set and returns.
        UpdateCategory(category.Parse<StoreTableData.kTYPE>());
        ShowToggle(category, isValue: true);
    }

    private void ShowToggle(kCATEGORY category, bool isValue)
    {
        // The SubCoin tab depends on its exchange being valid now; the other tabs are always open.
        // A closed tab's toggle is hidden and its value left as it was.
        var isOpen = category != kCATEGORY.SubCoin
            || TableManager.Instance.IsValidContent(ContentDateTableData.kTYPE.SubCoinExchange);
        var toggle = m_ListOfToggle[(int)category];
        toggle.Node.SetActive(isOpen);
        if (isOpen)
            toggle.Value = isValue;
    }

    private void UpdateCategory(StoreTableData.kTYPE type)
    {
        // Touching the tab already shown rebuilds nothing, so its slots and scroll position stay.
        if (type == m_Type)
            return;

        // Set before the refill, since UpdateAsset and UpdateDateTime below choose by it.
        m_Type = type;
        Pools.Dispose(m_ListOfProductSlot);
        foreach (var data in TableManager.Instance.GetStoreDatas(type))
        {
            var slot = Pools.Pop<UIStoreSlot>(m_GridOfProduct.Node);
            slot.UpdateUI(data, isVipSlot: false);
            m_ListOfProductSlot.Add(slot);
            // Filling a slot counts as having seen the product, even if it lies outside the
            // visible part of the list.
            ConfirmRepurchase(data);
        }

        // The grid is laid out before the scroll is reset, so that the reset works on the new
        // tab's contents.
        m_GridOfProduct.Reposition();
        m_ScrollViewOfProduct.ResetPosition();
        UpdateAsset();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_SHOP);
        UpdateDateTime();
    }

    private void UpdateAsset()
    {
        // The order matters: the first entry decides below whether the energy button shows, so AP
        // has to stay in front.
        kITEM[] currencies = m_Type switch
        {
            StoreTableData.kTYPE.CatChip => [kITEM.AP, kITEM.CatChip],
            StoreTableData.kTYPE.Acme => [kITEM.AP, kITEM.Acme],
            StoreTableData.kTYPE.SubCoin => [kITEM.SubCoin, kITEM.SeasonAutoTicket],

            _ => [kITEM.CatChip],
        };
        Pools.Dispose(m_ListOfAssetSlot);
        foreach (var currency in currencies)
            AddAsset((int)currency);
        // True on the CatChip and Acme tabs, whose lists begin with AP, and false on the rest.
        m_RootOfEnergyInfoButton.SetActive(currencies[0] == kITEM.AP);
        m_GridOfAsset.Reposition();
    }

    private void AddAsset(int itemCode)
    {
        var slot = Pools.Pop<UIStoreAssetSlot>(m_GridOfAsset.Node);
        slot.UpdateUI(itemCode);
        m_ListOfAssetSlot.Add(slot);
    }

    /// <summary>Only the Season tab has a window of its own, the season's exchange.</summary>
    private void UpdateDateTime()
    {
        var data = m_Type == StoreTableData.kTYPE.SubCoin
            ? TableManager.Instance.GetContentDate(ContentDateTableData.kTYPE.SubCoinExchange)
            : null;
        // Hidden both on tabs without a window and when the table has no dates for the exchange;
        // the label then keeps its old text unseen.
        m_RootOfDateTime.SetActive(data is not null);
        if (data is null)
            return;

        var end = NetworkManager.Instance.ParseToKoreaTime(data.EDDT, 0);
        m_LabelOfDateTime.Text = Texts.Format(kTEXT_SALE_ENDS, end.ToString(kFORMAT_SALE_END));
    }

    /// <summary>
    /// Called from Redraw and not on a change of tab, as it depends on the user's VIP state alone.
    /// </summary>
    private void UpdateAlarm() => m_SpriteOfVipAlarm.Enabled = DataManager.Instance.UserData.IsVipLevelUpAble();
}
