namespace BloomDrop.Content;

/// <summary>Something built, under the name the game asks for, with the place that it was made from.</summary>
public sealed record Asset(string Name, byte[] Bytes, Location Source, PictureInfo? Picture);
