namespace BloomDrop.Game;

/// <summary>One row of a text table, in the current language.</summary>
public sealed class StringData
{
    public int INDEX;
    public string TEXT = "";
}
