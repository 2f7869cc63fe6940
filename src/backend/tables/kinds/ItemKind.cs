namespace BloomDrop.Backend;

/// <summary>What sort of thing an item is; currencies and in-game items are of kind None.</summary>
public enum ItemKind
{
    None = 0,
    Title = 3,
    Photo = 4,
    Frame = 5,
    BallSkin = 6,
    Face = 11,
    Hat = 12,
    Eye = 13,
    Neck = 14,
    Furniture = 15,
    Structure = 16,
    Prop = 17,
    Landscaping = 18,
    SewingDoll = 31,
    Doll = 32,
    SpecialDoll = 33,
}
