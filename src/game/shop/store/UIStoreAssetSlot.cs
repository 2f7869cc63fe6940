/*
 * Shows how many of one item the player holds. The overload with an item code stores that code and
 * draws its background; the one without only rereads the quantity for the stored code.
 */
namespace BloomDrop.Game;

/// <summary>One currency counter of the store or the VIP shop.</summary>
public sealed class UIStoreAssetSlot : QMObject
{
    private Sprite m_SpriteOfAssetBG = null!;
    private Label m_LabelOfQty = null!;
    private int m_ItemCode;

    public void UpdateUI(int itemCode)
    {
        m_ItemCode = itemCode;
        SpriteManager.Instance.UpdateStoreAssetBG(m_SpriteOfAssetBG, itemCode);
        UpdateUI();
        Show();
    }

    public void UpdateUI() => m_LabelOfQty.Text = $"{DataManager.Instance.GetItemQty(m_ItemCode)}";

    public override void DisposeObject() => Pools.Push(this);
}
