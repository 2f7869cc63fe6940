/*
 * Shows a building from its table row, which gives both the picture, drawn facing left, and the
 * position; disposing returns it to the pool.
 */
namespace BloomDrop.Game;

/// <summary>One of the village's six buildings.</summary>
public sealed class UILobbyBuilding : QMObject
{
    private Texture m_TextureOfBuilding = null!;

    public void UpdateBuilding(BuildingDefaultTableData data)
    {
        SpriteManager.Instance.UpdateBuildingIcon(m_TextureOfBuilding, data.ITEM_CODE, UserTileData.kDIRECTION.Left);
        Node.LocalPosition = data.POS;
    }

    public override void DisposeObject() => Pools.Push(this);
}
