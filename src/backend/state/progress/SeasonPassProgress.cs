namespace BloomDrop.Backend;

/// <summary>This season's pass. Each reward map leads from a level taken to the time.</summary>
public sealed class SeasonPassProgress
{
    public int Season { get; set; }
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int DailyFeed { get; set; }
    public int StageIndex { get; set; }
    public Dictionary<int, long> NormalReward { get; set; } = [];
    public Dictionary<int, long> SpecialReward { get; set; } = [];
    public Dictionary<int, long> RoyalReward { get; set; } = [];
    public Dictionary<string, SeasonStoryProgress> Story { get; set; } = [];
}
