/*
 * A pooled slot that keeps one title row and its touch callback, and marks itself by focus and
 * label colour when the chosen code is its own.
 */
namespace BloomDrop.Game;

/// <summary>One title to choose.</summary>
public sealed class UIProfileTitleEditorSlot : QMObject, IProfilePickerSlot<ProfileTitleTableData>
{
    public Color kENABLE_COLOR;
    public Color kCURRENT_COLOR;

    private Label m_Label = null!;
    private Node m_RootOfFocus = null!;
    private ProfileTitleTableData? m_Data;
    private Action? m_TouchCallback;

    public int GetTitleIndex() => m_Data?.ITEM_CODE ?? 0;

    public void UpdateUI(ProfileTitleTableData data, Action touchCallback)
    {
        (m_Data, m_TouchCallback) = (data, touchCallback);
        m_Label.Text = data.SCRIPT.GetString();
    }

    public void UpdateFocus(int itemCode)
    {
        UpdateColor(itemCode);
        m_RootOfFocus.SetActive(itemCode == GetTitleIndex());
    }

    /// <summary>
    /// In a slot with title 5, code 5 gives kCURRENT_COLOR and code 6 gives kENABLE_COLOR; the
    /// focus node is left as it was.
    /// </summary>
    public void UpdateColor(int itemCode) =>
        m_Label.Color = itemCode == GetTitleIndex() ? kCURRENT_COLOR : kENABLE_COLOR;

    public void OnTouchEdit() => m_TouchCallback?.Invoke();

    public override void DisposeObject()
    {
        (m_Data, m_TouchCallback) = (null, null);
        Pools.Push(this);
    }
}
