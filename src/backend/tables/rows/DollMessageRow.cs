namespace BloomDrop.Backend;

/// <summary>Something that a doll may say (DOLL_MESSAGE).</summary>
public sealed record DollMessageRow
{
    public int Index { get; init; }
}
