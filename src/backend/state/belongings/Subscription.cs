namespace BloomDrop.Backend;

/// <summary>A product that pays a reward every day until it ends.</summary>
public sealed class Subscription
{
    /// <summary>The last payment.</summary>
    public long ObtainDt { get; set; }

    public long Eddt { get; set; }

    /// <summary>Days paid so far.</summary>
    public int Count { get; set; }

    public int MaxCount { get; set; }
}
