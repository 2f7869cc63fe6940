namespace BloomDrop.Backend;

/// <summary>How a <see cref="RankBracket"/> is measured.</summary>
public enum RankKind
{
    Placing = 1,
    Percentile = 2,
}
