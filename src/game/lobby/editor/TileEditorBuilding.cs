/*
 * Shows a pooled building whose picture, depth and touch handle are set from outside, and moves it
 * by the drag while it is held.
 */
namespace BloomDrop.Game;

/// <summary>A building in the layout tool, which can be dragged into place.</summary>
public sealed class TileEditorBuilding : QMObject
{
    private const int kLIFT_WHILE_HELD = 20;

    private Texture m_TextureOfBuilding = null!;
    private TouchArea m_Handle = null!;
    private int m_Depth;

    public int ItemCode { get; private set; }

    public void UpdateBuilding(int itemCode)
    {
        ItemCode = itemCode;
        SpriteManager.Instance.UpdateBuildingIcon(m_TextureOfBuilding, itemCode, UserTileData.kDIRECTION.Left);
        // Half the picture's width and height, so the handle covers a quarter of its area.
        m_Handle.Size = m_TextureOfBuilding.Size / 2;
    }

    public void UpdateDepth(int depth) => m_TextureOfBuilding.Depth = m_Depth = depth;

    public void SetColliderEnable(bool isEnable) => m_Handle.Enabled = isEnable;

    public override void DisposeObject() => Pools.Push(this);

    private void OnPress(bool isPress)
    {
        // Lifts the held building by 20 and returns it to m_Depth on release. The camera must not
        // drag meanwhile, or the village would move along with the building.
        m_TextureOfBuilding.Depth = isPress ? m_Depth + kLIFT_WHILE_HELD : m_Depth;
        LobbyCameraController.Instance.IsDragEnable = !isPress;
    }

    private void OnDrag(Vector2 delta) => Node.LocalPosition += delta;
}
