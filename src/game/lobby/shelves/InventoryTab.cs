namespace BloomDrop.Game;

/// <summary>A tab of the inventory.</summary>
public sealed class InventoryTab : BaseShelfTab
{
    private void OnChoose() => Layers.Get<UIInventory>()?.OnTouchTab(m_Tab);
}
