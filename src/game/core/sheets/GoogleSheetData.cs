namespace BloomDrop.Game;

/// <summary>Says which spreadsheet holds a table.</summary>
public sealed class GoogleSheetData
{
    public bool USE;

    /// <summary>The table's name, such as ACHIEVEMENT_DAILY.</summary>
    public string NAME = "";

    public string ID = "";
}
