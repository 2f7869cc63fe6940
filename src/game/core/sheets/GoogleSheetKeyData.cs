namespace BloomDrop.Game;

/// <summary>One header cell of a sheet.</summary>
public sealed class GoogleSheetKeyData
{
    public string NAME = "";

    /// <summary>Its column, from 0.</summary>
    public int INDEX;

    /// <summary>How many columns it spans; 0 for a single column without headers under it.</summary>
    public int MERGE_LENGTH;

    /// <summary>The array element that it belongs to, or 0.</summary>
    public int ARRAY_INDEX;

    public List<GoogleSheetKeyData> CHILD = [];

    public bool Covers(int column) => column >= INDEX && column < INDEX + Math.Max(MERGE_LENGTH, 1);

    public void Widen() => MERGE_LENGTH = Math.Max(MERGE_LENGTH, 1) + 1;

    /// <summary>Stretches the last key of a row over the longer header rows below it.</summary>
    public void SpanTo(int columnCount)
    {
        if (columnCount > INDEX)
            MERGE_LENGTH = columnCount - INDEX;
    }
}
