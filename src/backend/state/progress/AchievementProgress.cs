namespace BloomDrop.Backend;

/// <summary>Progress on one achievement row.</summary>
public sealed class AchievementProgress
{
    public int Count { get; set; }
    public long RewardDt { get; set; }
}
