namespace BloomDrop.Backend;

/// <summary>A coupon that each player may use once (COUPON).</summary>
public sealed record CouponRow
{
    /// <summary>Capitals and digits.</summary>
    public string Code { get; init; } = "";

    public DateRange Date { get; init; } = new();
    public Item[] Reward { get; init; } = [];
}
