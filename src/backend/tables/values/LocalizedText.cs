namespace BloomDrop.Backend;

/// <summary>One text in the game's four languages.</summary>
public sealed record LocalizedText(string English = "", string Korean = "", string Japanese = "", string Spanish = "");
