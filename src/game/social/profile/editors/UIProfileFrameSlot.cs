/*
 * Shows one frame in the picker and passes a touch to the callback given by UpdateUI. The frame's
 * item code doubles as its index, which UpdateFocus compares with the selection.
 */
namespace BloomDrop.Game;

/// <summary>One frame to choose. Holding it tells about the frame.</summary>
public sealed class UIProfileFrameSlot : ItemLongTouch, IProfilePickerSlot<ProfileFrameTableData>
{
    public int kMAX_SIZE = 134;

    private Texture m_Texture = null!;
    private Node m_RootOfFocus = null!;
    private Action? m_TouchCallback;

    /// <summary>
    /// Zero until UpdateUI has set an item.
    /// </summary>
    public int GetFrameIndex() => m_ItemData?.ITEM_CODE ?? 0;

    public void UpdateUI(ProfileFrameTableData data, Action touchCallback)
    {
        m_ItemData = new ItemData(data.ITEM_CODE, 1, UserItemData.kTYPE.Frame);
        m_TouchCallback = touchCallback;
        SpriteManager.Instance.UpdateProfileFrame(m_Texture, data.ITEM_CODE, kMAX_SIZE);
    }

    public void UpdateFocus(int itemCode) => m_RootOfFocus.SetActive(itemCode == GetFrameIndex());

    public void OnTouch() => m_TouchCallback?.Invoke();

    public override void DisposeObject()
    {
        base.DisposeObject();
        // A pooled slot would otherwise keep its old picker and row alive through the callback.
        m_TouchCallback = null;
        Pools.Push(this);
    }
}
