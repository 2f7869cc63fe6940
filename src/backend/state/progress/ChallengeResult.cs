namespace BloomDrop.Backend;

/// <summary>How one challenge season stands for the player.</summary>
public sealed class ChallengeResult
{
    public int HighScore { get; set; }
    public int Rank { get; set; }
    public int Total { get; set; }
    public int PlayCount { get; set; }

    /// <summary>The start of the season's window, on the tables' scale: the seasons' numbers come round again.</summary>
    public long Stdt { get; set; }
}
