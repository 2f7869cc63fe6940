using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>What a handler is given. It checks and changes the state; the answer writes itself.</summary>
public sealed class Request
{
    private readonly Player? _player;
    private readonly Dictionary<string, JsonNode?> _extras = [];
    private JsonObject? _wholeAnswer;

    internal Request(World world, Arguments arguments, Player? player)
    {
        World = world;
        Args = arguments;
        _player = player;
    }

    public World World { get; }

    public Arguments Args { get; }

    public Tables Tables => World.Tables;

    /// <summary>The owner of the token.</summary>
    public Player Player => _player ?? throw new InvalidOperationException("This function has no caller.");

    /// <summary>
    /// Adds a key that is not part of the caller's state, such as a ranking. If it has a section's name, the caller's
    /// own changes to that section wait for the next answer.
    /// </summary>
    public void Reply<T>(string key, T value) => _extras[key] = BackendJson.ToNode(value);

    /// <summary>Answers with exactly this object. Changes to the state wait for the next answer.</summary>
    public void ReplyOnly<T>(T value) => _wholeAnswer = BackendJson.ToNode(value)?.AsObject() ?? [];

    /// <summary>The keys of the written answer that are sections of the caller's own state.</summary>
    internal string[] OwnSections { get; private set; } = [];

    internal JsonObject WriteAnswer()
    {
        if (_wholeAnswer is not null)
            return _wholeAnswer;

        var answer = _player?.Stored.TakeChanges(except: _extras.Keys) ?? [];
        OwnSections = [.. answer.Select(section => section.Key)];
        if (_player is { Obtained.Count: > 0 })
            answer["OBTAIN_ITEM"] = BackendJson.ToNode(_player.Obtained.Index().ToDictionary());
        foreach (var (key, value) in _extras)
            answer[key] = value;
        answer[Sections.ServerTime] = World.Now;
        return answer;
    }
}
