namespace BloomDrop.Backend;

/// <summary>When energy comes back.</summary>
public sealed class EnergyClock
{
    /// <summary>The next charge is due one charge time after this.</summary>
    public long RechargeDt { get; set; }

    /// <summary>How often energy came back today.</summary>
    public int ChargeCount { get; set; }
}
