namespace BloomDrop.Backend;

/// <summary>One place of a ranking, or its best so many percent.</summary>
public readonly record struct RankBracket(RankKind Type, int Value)
{
    public bool Includes(int place, int total) =>
        Type == RankKind.Placing ? place == Value : place * 100L <= (long)Value * total;
}
