namespace BloomDrop.Backend;

/// <summary>Today's rewarded videos.</summary>
public sealed class AdCounters
{
    /// <summary>The last video on the ad screen.</summary>
    public long Dt { get; set; }

    public int Count { get; set; }
    public int FreeStage { get; set; }
    public int Challenge { get; set; }
}
