namespace BloomDrop.Content;

/// <summary>A language of the game: its key in the sources and its key in the tables that ship.</summary>
public sealed record Language(string Short, string TableKey)
{
    public static IReadOnlyList<Language> All { get; } =
        [new("en", "ENGLISH"), new("ko", "KOREAN"), new("ja", "JAPANESE"), new("es", "SPANISH")];
}
