namespace BloomDrop.Backend;

/// <summary>One line of a <see cref="Listing"/>.</summary>
public sealed record ListingEntry(string Key, string Uuid, long Score);
