namespace BloomDrop.Backend;

/// <summary>An illustration that has a place in the album.</summary>
public sealed record AlbumRow
{
    public int Index { get; init; }

    /// <summary>The name under which stories show it.</summary>
    public string IllustName { get; init; } = "";
}
