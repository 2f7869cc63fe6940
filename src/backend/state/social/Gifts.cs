namespace BloomDrop.Backend;

/// <summary>Gifts between friends.</summary>
public sealed class Gifts
{
    public long Dt { get; set; }
    public int SendCount { get; set; }
    public int ReceiveCount { get; set; }

    /// <summary>From each friend who was sent one today to the time.</summary>
    public Dictionary<string, long> Send { get; set; } = [];

    /// <summary>From each friend whose gift is waiting to the time.</summary>
    public Dictionary<string, long> Receive { get; set; } = [];
}
