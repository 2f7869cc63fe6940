using System.Collections.Immutable;

namespace BloomDrop.Content;

/// <summary>What stays on screen from one line of a story to the next.</summary>
internal sealed record StoryScene
{
    public string Background { get; init; } = "";

    public bool IsTheater { get; init; }

    public string Illustration { get; init; } = "";

    /// <summary>Who is on stage, the latest speaker last.</summary>
    public ImmutableList<(int Code, int Face)> Cast { get; init; } = [];

    /// <summary>A speaker takes the place of whoever stood there, but puppets share their stage.</summary>
    public StoryScene With(int speaker, int face) => this with
    {
        Cast = Cast.RemoveAll(other => other.Code == speaker || !IsTheater).Add((speaker, face)),
    };
}
