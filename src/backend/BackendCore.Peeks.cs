using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

public sealed partial class BackendCore
{
    /// <summary>
    /// What a game signing in now would load of the player, every section, as of now but without the sign-in's own
    /// doings; and the sections that have changed since the player's game was last told. Stores nothing.
    /// </summary>
    public (JsonObject Sections, IReadOnlySet<string> Untold) Loadable(string uuid) => _database.Peek(() =>
    {
        var player = NewWorld().Find(uuid) ?? throw new KeyNotFoundException($"There is no player {uuid}.");

        // Any request brings the player up to now before it is answered, so that is what the game will be told.
        player.CatchUp();
        var untold = player.Stored.TakeChanges(except: []).Select(pair => pair.Key).ToHashSet();
        player.Stored.ResendEverything();
        return (player.Stored.TakeChanges(except: []), (IReadOnlySet<string>)untold);
    });

    /// <summary>Whether a running copy of the game has signed in as the player before the one that did last.</summary>
    public bool IsOutdatedCopy(string uuid, string copy) =>
        _database.Peek(() => NewWorld().Find(uuid)?.IsOutdatedCopy(copy) ?? false);
}
