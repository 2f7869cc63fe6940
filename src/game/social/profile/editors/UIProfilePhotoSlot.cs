/*
 * A pooled slot that keeps one photo row and the callback given to UpdateUI, and shows its focus
 * when the chosen code matches its own.
 */
namespace BloomDrop.Game;

/// <summary>One photo to choose.</summary>
public sealed class UIProfilePhotoSlot : QMObject, IProfilePickerSlot<ProfilePhotoTableData>
{
    public int kMAX_SIZE = 99;

    private Sprite m_SpriteOfPhoto = null!;
    private Node m_RootOfFocus = null!;
    private ProfilePhotoTableData? m_Data;
    private Action? m_TouchCallback;

    /// <summary>
    /// A slot without a row, before UpdateUI or after DisposeObject, answers 0.
    /// </summary>
    public int GetPhotoIndex() => m_Data?.ITEM_CODE ?? 0;

    public void UpdateUI(ProfilePhotoTableData data, Action touchCallback)
    {
        (m_Data, m_TouchCallback) = (data, touchCallback);
        SpriteManager.Instance.UpdateProfilePhoto(m_SpriteOfPhoto, data.ITEM_CODE, kMAX_SIZE);
    }

    public void UpdateFocus(int itemCode) => m_RootOfFocus.SetActive(itemCode == GetPhotoIndex());

    public void OnTouch() => m_TouchCallback?.Invoke();

    /// <summary>
    /// Row and callback go before the push, so a pooled slot holds on to neither.
    /// </summary>
    public override void DisposeObject()
    {
        (m_Data, m_TouchCallback) = (null, null);
        Pools.Push(this);
    }
}
