namespace BloomDrop.Backend;

/// <summary>The most favorability that a character can reach.</summary>
public sealed record FavorabilityRow(int Character, int Favorability);
