namespace BloomDrop.Game;

/// <summary>A lobby cell with the decoration and the doll on it; either may be absent or have the uid 0.</summary>
public class UserTileData
{
    public enum kDIRECTION
    {
        Left = 1,
        Right = 2,
    }

    public int BUILDING_TYPE;
    public MatrixData MATRIX = new();
    public UserTileItemData? DECORATE;
    public UserTileItemData? DOLL;
}
