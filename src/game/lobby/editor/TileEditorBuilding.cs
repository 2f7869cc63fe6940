namespace BloomDrop.Game;

/// <summary>A building in the layout tool, which can be dragged into place.</summary>
public sealed class TileEditorBuilding : QMObject
{
    private const int kDEPTH = 1;
    private const int kHELD_DEPTH = 21;

    private Texture m_TextureOfBuilding = null!;
    private TouchArea m_Handle = null!;

    public int ItemCode { get; private set; }

    public void UpdateBuilding(int itemCode)
    {
        ItemCode = itemCode;
        SpriteManager.Instance.UpdateBuildingIcon(m_TextureOfBuilding, itemCode, UserTileData.kDIRECTION.Left);
        m_Handle.Size = m_TextureOfBuilding.Size / 2;
    }

    public void SetDraggable(bool isDraggable)
    {
        m_Handle.Enabled = isDraggable;
        m_TextureOfBuilding.Depth = isDraggable ? kDEPTH : -kDEPTH;
    }

    private void OnPress(bool isPress)
    {
        m_TextureOfBuilding.Depth = isPress ? kHELD_DEPTH : kDEPTH;
        LobbyCameraController.Instance.IsDragEnable = !isPress;
    }

    private void OnDrag(Vector2 delta) => Node.LocalPosition += delta;
}
