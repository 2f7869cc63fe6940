namespace BloomDrop.Protocol;

/// <summary>A cell of the lobby's grid, or a size in cells.</summary>
public readonly record struct GridCell(int Row, int Col);
