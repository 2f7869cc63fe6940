namespace BloomDrop.Content;

/// <summary>What the first word of a score makes of it. Music is written in bars and ships as Ogg.</summary>
internal sealed record SoundKind(string Keyword, bool IsMusic, bool Loops, double DefaultLevel, double DefaultRoom)
{
    public static IReadOnlyList<SoundKind> All { get; } =
    [
        new("effect", IsMusic: false, Loops: false, DefaultLevel: -17, DefaultRoom: 0.14),
        new("ambience", IsMusic: false, Loops: true, DefaultLevel: -27, DefaultRoom: 0.14),
        new("music", IsMusic: true, Loops: true, DefaultLevel: -22, DefaultRoom: 0.25),
        new("jingle", IsMusic: true, Loops: false, DefaultLevel: -15, DefaultRoom: 0.25),
    ];

    public string AssetName(string sound) => IsMusic ? $"Sound/BGM/{sound}.ogg" : $"Sound/SFX/{sound}.wav";
}
