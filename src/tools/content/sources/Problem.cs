namespace BloomDrop.Content;

/// <summary>A mistake in the content, printed the way editors link to it.</summary>
public sealed record Problem(Location Where, string Message)
{
    public override string ToString() => $"{Where}: {Message}";
}
