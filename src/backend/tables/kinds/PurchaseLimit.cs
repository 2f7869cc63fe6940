namespace BloomDrop.Backend;

/// <summary>Over which period a product's purchases are counted.</summary>
public enum PurchaseLimit
{
    None = 0,
    Limited = 1,
    Daily = 2,
    Weekly = 3,
    Subscribe = 4,
    PerEpisode = 5,
    SubCoin = 6,
    Season = 7,
    Monthly = 8,
}
