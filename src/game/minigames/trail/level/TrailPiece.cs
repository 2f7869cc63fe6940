namespace BloomDrop.Game;

/// <summary>A line of the maps' legend.</summary>
public sealed class TrailPiece
{
    public string SYMBOL = "";
    public Template? PIECE;
}
