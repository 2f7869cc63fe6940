using System.Collections.Immutable;

namespace BloomDrop.Content;

/// <summary>One picture as its source describes it. Its body may have a slot for its motif.</summary>
internal sealed record Drawing(string Name, Location Where, PictureInfo Info, Markup Body)
{
    public Markup? Motif { get; init; }

    /// <summary>The rectangle of the drawing that the picture shows: left, top, width, height.</summary>
    public required double[] View { get; init; }

    /// <summary>Image pixels to a canvas pixel, where the source overrules the usual choice.</summary>
    public double? Density { get; init; }

    public required ImmutableDictionary<string, string> Values { get; init; }

    public IReadOnlyDictionary<string, Part> LocalParts { get; init; } = new Dictionary<string, Part>();
}
