namespace BloomDrop.Backend;

/// <summary>How one challenge season stands for the player.</summary>
public sealed class ChallengeResult
{
    public int HighScore { get; set; }
    public int Rank { get; set; }
    public int Total { get; set; }
    public int PlayCount { get; set; }
}
