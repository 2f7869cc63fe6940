namespace BloomDrop.Backend;

/// <summary>An album picture that full favorability earns in a season.</summary>
public sealed record FavorabilityRewardRow(int Season, int IllustIndex);
