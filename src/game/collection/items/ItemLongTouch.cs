namespace BloomDrop.Game;

/// <summary>An item icon with a tooltip. A held press needs a touch area on the same node.</summary>
public class ItemLongTouch : QMObject
{
    private const float kSHOW_TOUCH_INFO_TIME = 0.7f;

    protected ItemData? m_ItemData;

    private bool m_IsTouch;
    private float m_Tick;
    private float m_TouchDelay = kSHOW_TOUCH_INFO_TIME;
    private UIItemInfo? m_ItemInfo;
    private bool m_IsShowItemQty;
    private kTYPE m_TouchType;

    public enum kTYPE
    {
        /// <summary>A held press opens the tooltip and the release closes it.</summary>
        LongTouch,

        /// <summary>The slot's owner opens and closes the tooltip.</summary>
        Touch,
    }

    public bool IsShowInfo => m_ItemInfo is not null;

    public void SetItemData(ItemData? itemData) => m_ItemData = itemData;

    public void SetTouchType(kTYPE type) => m_TouchType = type;

    public void SetShowItemQty(bool isEnable) => m_IsShowItemQty = isEnable;

    public void SetTouchTime(float seconds) => m_TouchDelay = seconds;

    public void OnPress(bool isPress)
    {
        if (m_TouchType != kTYPE.LongTouch)
            return;

        m_IsTouch = isPress;
        m_Tick = 0;
        if (!isPress)
            HideItemInfo();
    }

    /// <summary>Opens the tooltip that names the item.</summary>
    public void ShowItemInfo()
    {
        if (m_ItemData is not null)
            OpenItemInfo().UpdateUI(m_ItemData, m_IsShowItemQty);
    }

    /// <summary>Opens the tooltip that explains the item, if the item inventory's table knows it.</summary>
    public void ShowItemExplainInfo()
    {
        if (m_ItemData is not null && TableManager.Instance.GetItemInventoryTableData(m_ItemData.ITEM_CODE) is { } row)
            OpenItemInfo().UpdateExplainUI(m_ItemData, row.ITEM_EXPLAIN);
    }

    public void HideItemInfo()
    {
        m_ItemInfo?.DisposeObject();
        m_ItemInfo = null;
    }

    /// <summary>Resets everything but the touch type. A pooled subclass then returns itself to its pool.</summary>
    public override void DisposeObject()
    {
        HideItemInfo();
        m_ItemData = null;
        m_IsTouch = false;
        m_IsShowItemQty = false;
        m_TouchDelay = kSHOW_TOUCH_INFO_TIME;
    }

    protected override void OnCreate()
    {
        if (Node.Get<TouchArea>() is not { } area)
            return;

        area.OnPress.Add(() => OnPress(true));
        area.OnRelease.Add(() => OnPress(false));
    }

    protected override void OnUpdate()
    {
        if (!m_IsTouch || IsShowInfo)
            return;

        m_Tick += Time.Delta;
        if (m_Tick >= m_TouchDelay)
            ShowItemInfo();
    }

    // The tooltip is no child of the slot, so it would stay behind when the slot's screen is hidden.
    protected override void OnDisable()
    {
        m_IsTouch = false;
        HideItemInfo();
    }

    // The tooltip hangs under the UI root, so that no list clips it.
    private UIItemInfo OpenItemInfo()
    {
        HideItemInfo();
        Pools.Create<UIItemInfo>(Constants.kPREFAB_UI_ITEM_INFO);
        m_ItemInfo = Pools.Pop<UIItemInfo>();
        m_ItemInfo.Node.Position = Node.Position;
        return m_ItemInfo;
    }
}
