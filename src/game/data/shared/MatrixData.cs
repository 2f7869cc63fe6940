namespace BloomDrop.Game;

/// <summary>A cell of a grid, or a size in cells.</summary>
public class MatrixData
{
    public int ROW;
    public int COL;

    public MatrixData()
    {
    }

    public MatrixData(int row, int col)
    {
        ROW = row;
        COL = col;
    }

    public MatrixData(MatrixData other)
        : this(other.ROW, other.COL)
    {
    }

    public bool IsSame(MatrixData other) => IsSame(other.ROW, other.COL);

    public bool IsSame(int row, int col) => ROW == row && COL == col;
}
