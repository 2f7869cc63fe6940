namespace BloomDrop.Backend;

/// <summary>An area of the lobby and the level that opens it (MAP).</summary>
public sealed record LobbyAreaRow
{
    public int Index { get; init; }

    public int Level { get; init; }
}
