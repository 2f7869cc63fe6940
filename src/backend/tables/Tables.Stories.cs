using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

public sealed partial class Tables
{
    private readonly ConcurrentDictionary<string, IReadOnlySet<string>> _pictures = new();

    /// <summary>The pictures that a story shows, full screen or as a photo in a chat; none when there is no such story.</summary>
    public IReadOnlySet<string> PicturesOf(string story) => _pictures.GetOrAdd(story, ReadPictures);

    private IReadOnlySet<string> ReadPictures(string story)
    {
        var lines = StoryFile(story) is { } text ? JsonNode.Parse(text)?.AsArray() ?? [] : [];
        return lines
            .SelectMany(line => new[] { line?["ILLUST"]?["FILE_NAME"], line?["SCRIPT"]?["PHOTO"] })
            .OfType<JsonValue>()
            .Select(name => name.GetValue<string>())
            .ToHashSet();
    }
}
