namespace BloomDrop.Game;

// Shell.
/// <summary>An item icon that can show a tooltip.</summary>
public class ItemLongTouch : QMObject
{
    public enum kTYPE
    {
        LongTouch,
        Touch,
    }

    public ItemData? m_ItemData;

    public kTYPE m_TouchType;

    public bool m_IsShowItemQty;

    public bool m_IsShowInfo;

    public void ShowItemInfo() { }

    public void ShowItemExplainInfo() { }

    public void HideItemInfo() { }
}
