namespace BloomDrop.Backend;

/// <summary>The two gacha machines.</summary>
public enum GachaKind
{
    None = 0,
    Normal = 1,
    Rare = 2,
}
