namespace BloomDrop.Backend;

/// <summary>Where a product is sold.</summary>
public enum StoreKind
{
    None = 0,
    Normal = 1,
    CatChip = 2,
    Acme = 3,
    SubCoin = 4,
    SeasonPass = 8,
    Package = 9,
    BallPackage = 10,
    Vip = 13,
}
