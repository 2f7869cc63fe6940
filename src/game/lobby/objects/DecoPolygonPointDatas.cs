namespace BloomDrop.Game;

/// <summary>All the outlines that the device has stored.</summary>
public sealed class DecoPolygonPointDatas
{
    public List<DecoPolygonPointData> DECO_POLYGON_DATAS = [];
}
