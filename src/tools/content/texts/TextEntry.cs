namespace BloomDrop.Content;

/// <summary>One text code with its wording in each <see cref="Language"/> that it was given in.</summary>
public sealed record TextEntry(int Code, IReadOnlyDictionary<Language, string> Wordings, Location Where);
