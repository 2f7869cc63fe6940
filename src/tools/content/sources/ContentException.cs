namespace BloomDrop.Content;

/// <summary>A mistake after which a source cannot be read on. <see cref="ContentSet.Guard"/> reports it.</summary>
public sealed class ContentException(Location where, string message) : Exception(message)
{
    public Location Where { get; } = where;
}
