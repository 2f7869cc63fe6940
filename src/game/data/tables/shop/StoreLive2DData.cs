namespace BloomDrop.Game;

/// <summary>The character who presents a product.</summary>
public class StoreLive2DData
{
    public int CHARACTER;
    public float SCALE;
    public PositionData POSITION = new();
    public int SORT_ORDER;
}
