namespace BloomDrop.Driver;

/// <summary>Something that a player would have noticed went wrong.</summary>
public sealed class JourneyException(string message) : Exception(message);
