/*
 * Draws a product's icon, name, price, bonus and remaining limit, and opens the popup that sells
 * it. UpdateUI with a product fills the slot and must run before Data is read; DisposeObject
 * empties it and returns it to the pool. In between, the UpdateUI without arguments redraws the
 * changing parts: when the owner asks, when a popup opened here closes, and when OnUpdate finds
 * that the day has changed.
 */
namespace BloomDrop.Game;

/// <summary>One product of the store or the VIP shop.</summary>
public sealed class UIStoreSlot : QMObject
{
    private const string kDEFAULT_BG_NAME = "bg_product_slot";
    private const string kVIP_BG_NAME = "vip_bg_slot";
    private const int kTEXT_SOLD_OUT = 11212;
    private const int kTEXT_LEFT_TODAY = 11213;
    private const int kTEXT_LEFT_THIS_WEEK = 11214;
    private const int kTEXT_LEFT_THIS_MONTH = 11215;
    private const int kTEXT_LEFT_THIS_SEASON = 11216;
    private const int kTEXT_NOT_ON_OFFER = 20005;

    private Texture m_TextureOfIcon = null!;
    private Label m_LabelOfName = null!;
    private Label m_LabelOfExplain = null!;
    private Button m_Button = null!;
    private Sprite m_SpriteOfAssetBG = null!;
    private Label m_LabelOfPrice = null!;
    private Sprite m_SpriteOfSlotBG = null!;
    private Node m_RootOfBonus = null!;
    private Label m_LabelOfBonus = null!;
    private Node m_RootOfPrivilegeBonus = null!;
    private Color kCOLOR_OF_VALID;
    private Color kCOLOR_OF_INVALID;
    private Label m_LabelOfLimited = null!;
    private StoreTableData? m_Data;
    private bool m_IsVipSlot;

    // The day in which the limit was drawn. Daily, weekly and monthly limits lift as a day begins, which no answer
    // need tell, so the slot draws again once the clock leaves that day, in play or after time away.
    private (long Start, long End) m_DayOfLimit;

    public StoreTableData Data => m_Data ?? throw new InvalidOperationException("The slot is in its pool.");

    public void UpdateUI(StoreTableData data, bool isVipSlot)
    {
        m_Data = data;
        m_IsVipSlot = isVipSlot;
        m_SpriteOfSlotBG.SpriteName = isVipSlot ? kVIP_BG_NAME : kDEFAULT_BG_NAME;
        SpriteManager.Instance.UpdateStoreItemIcon(m_TextureOfIcon, data.INDEX);
        m_LabelOfName.Text = data.NAME.GetOriginString();
        UpdateUI();
        Show();
    }

    /// <summary>Redraws what a purchase or the passing of time can change.</summary>
    public void UpdateUI()
    {
        // A popup may outlive the tab that it was opened from.
        if (m_Data is null)
            return;

        m_LabelOfExplain.Text = Data.GetExplain();
        UpdatePaymentInfo();
        UpdateBonusBadge();
        // Comes after UpdatePaymentInfo, which paints a VIP button as purchasable. A used-up limit
        // then repaints it, and the reverse order would undo that.
        UpdateLimited();
    }

    /// <summary>
    /// True sends the tap to the quantity popup, false to the one that buys a single unit. A VIP
    /// product limited to 1 leaves no quantity to choose; one limited to 5, or with 0, which the
    /// quantity popup treats as no limit, does.
    /// </summary>
    public bool IsPolyPamentProduct() => Data.TYPE switch
    {
        StoreTableData.kTYPE.CatChip or StoreTableData.kTYPE.Acme or StoreTableData.kTYPE.SubCoin => true,
        StoreTableData.kTYPE.Vip => Data.LIMITED_VALUE != 1,
        _ => false,
    };

    public override void DisposeObject()
    {
        // Null marks the slot as pooled: UpdateUI and OnUpdate then do nothing, and Data throws.
        m_Data = null;
        Pools.Push(this);
    }

    protected override void OnUpdate()
    {
        // The pattern "is var now" matches any value and only names it, so both bounds are tested
        // against one reading of the clock. The start belongs to the day and the end to the next
        // one; a clock set back before the start also redraws. UpdateLimited then stores the new
        // day, which stops the redraws.
        if (m_Data is not null && NetworkManager.Instance.GetCurrentTime() is var now
            && (now < m_DayOfLimit.Start || now >= m_DayOfLimit.End))
            UpdateUI();
    }

    private void UpdatePaymentInfo()
    {
        // A price without an item code is left blank instead of showing a bare number.
        m_LabelOfPrice.Text = Data.PAY.ITEM_CODE == 0 ? "" : $"{Data.PAY.QTY}";
        if (m_IsVipSlot)
            SpriteManager.Instance.UpdateVipStorePaymentAssetBG(m_Button, m_SpriteOfAssetBG, isPurchasenable: true);
        else
            SpriteManager.Instance.UpdateStorePaymentAssetBG(m_Button, m_SpriteOfAssetBG, Data.PAY.ITEM_CODE);
    }

    private void UpdateBonusBadge()
    {
        // The two badges exclude each other: a privilege hides the percentage, and a bonus of 0
        // shows neither unless the product is a privilege.
        var isPrivilege = Data.IsPrivilege();
        m_RootOfPrivilegeBonus.SetActive(isPrivilege);
        m_RootOfBonus.SetActive(!isPrivilege && Data.BONUS != 0);
        m_LabelOfBonus.Text = $"{Data.BONUS}%";
    }

    private void UpdateLimited()
    {
        // Stored ahead of the early return, so that products without a shown limit get their day
        // too. Otherwise the range would stay at its default of 0 to 0, and OnUpdate would redraw
        // such a slot every frame.
        var day = GameCalendar.StartOfDay(NetworkManager.Instance.GetCurrentTime());
        m_DayOfLimit = (day, day + GameCalendar.Day);
        if (Data.LIMITED_TYPE is StoreTableData.kLIMITED_TYPE.None or StoreTableData.kLIMITED_TYPE.EpisodeLimited)
        {
            m_LabelOfLimited.Text = "";
            return;
        }

        // With 2 left of 5 the text gives both numbers in the valid colour; at 0 or below it says
        // sold out in the other, and a VIP slot's button changes as well.
        var left = Data.GetPurchaseable();
        m_LabelOfLimited.Color = left > 0 ? kCOLOR_OF_VALID : kCOLOR_OF_INVALID;
        m_LabelOfLimited.Text = left > 0 ? GetLimitedText(left, Data.GetLimitedValue()) : Texts.Get(kTEXT_SOLD_OUT);
        if (left <= 0 && m_IsVipSlot)
            SpriteManager.Instance.UpdateVipStorePaymentAssetBG(m_Button, m_SpriteOfAssetBG, isPurchasenable: false);
    }

    /// <summary>
    /// A plain limit shows the bare pair, such as 2/5; the periodic ones put the same two numbers
    /// into the text for their period.
    /// </summary>
    private string GetLimitedText(int left, int limit) => Data.LIMITED_TYPE switch
    {
        StoreTableData.kLIMITED_TYPE.Limited => $"{left}/{limit}",
        StoreTableData.kLIMITED_TYPE.DailyLimited => Texts.Format(kTEXT_LEFT_TODAY, left, limit),
        StoreTableData.kLIMITED_TYPE.WeeklyLimited => Texts.Format(kTEXT_LEFT_THIS_WEEK, left, limit),
        StoreTableData.kLIMITED_TYPE.Subscribe or StoreTableData.kLIMITED_TYPE.MonthlyLimited =>
            Texts.Format(kTEXT_LEFT_THIS_MONTH, left, limit),
        StoreTableData.kLIMITED_TYPE.SubCoin => Texts.Format(kTEXT_LEFT_THIS_SEASON, left, limit),
        _ => "",
    };

    private void OnTouchPay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // A product that is not valid opens no popup. HasItemQty is asked with its toast on, so
        // the general refusal is added only when the price is held and the obstacle lies
        // elsewhere.
        if (!Data.IsValid())
        {
            if (DataManager.Instance.HasItemQty(Data.PAY, isToast: true))
                ToastManager.Instance.ShowVadivoruToast(kTEXT_NOT_ON_OFFER);
        }
        else if (Data.INDEX == Constants.kSTORE_INDEX_FLR_SEWING_DOLL)
        {
            // The doll has a popup of its own whatever its TYPE, which is why its index is tested
            // before IsPolyPamentProduct. It opens only if CheckRoom accepts one more doll.
            if (Dolls.CheckRoom(1))
                Layers.Open<UIStoreDollPopup>(Constants.kPREFAB_UI_STORE_DOLL_POPUP, onClosed: UpdateUI);
        }
        else if (IsPolyPamentProduct())
        {
            Layers.Open<UIStorePolyPaymentPopup>(
                Constants.kPREFAB_UI_STORE_POLY_PAYMENT_POPUP, popup => popup.UpdateUI(Data), UpdateUI);
        }
        else
        {
            Layers.Open<UIStorePaymentPopup>(
                Constants.kPREFAB_UI_STORE_PAYMENT_POPUP, popup => popup.UpdateUI(Data), UpdateUI);
        }
    }
}
