namespace BloomDrop.Backend;

/// <summary>When a product's reward is paid.</summary>
public enum Payout
{
    Immediately = 0,
    Daily = 1,
}
