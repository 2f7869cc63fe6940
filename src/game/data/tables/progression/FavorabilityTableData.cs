namespace BloomDrop.Game;

/// <summary>The most favorability that a character can reach.</summary>
public class FavorabilityTableData
{
    public kCHARACTER CHARACTER;
    public int FAVORABILITY;
}
