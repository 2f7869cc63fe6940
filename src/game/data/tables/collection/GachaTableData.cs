namespace BloomDrop.Game;

/// <summary>A prize of the gacha.</summary>
public class GachaTableData : ProbabilityData
{
    public enum kGACHA_TYPE
    {
        Normal = 1,
        Rare = 2,
    }

    public kGACHA_TYPE GACHA_TYPE;

    /// <summary>When the prize was added, on the UTC+9 scale; a newer one raises the gacha badge.</summary>
    public long DT;
}
