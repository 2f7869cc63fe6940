using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>The one routine that writes answers: it compares a state before and after, section by section.</summary>
internal static class Sections
{
    public const string ServerTime = "SERVER_DT";

    /// <summary>Everything that the game is told. Any other property of the state stays on the backend.</summary>
    private static readonly Section[] All =
    [
        .. Shaped(
            depth: 0,
            NeverRemoved,
            "DT", "CRDT", "ACCOUNT_TYPE", "ALARM", "AD", "ENERGY", "PROFILE", "INSTALLED_PIGGY_BANK", "VIP",
            "DOLL_INVENTORY_SIZE", "DOLL_QTY", "DECO_INVENTORY_SIZE", "DECO_QTY", "SEASON_PASS", "ATTENDANCE"),
        .. Shaped(
            depth: 1,
            NeverRemoved,
            "FIRST_ACQUISITION", "ALBUM", "COUPON", "MAP_AREA", "PUPPET_THEATER", "TUTORIAL", "BUILDING", "MESSAGE"),
        .. Shaped(
            depth: 1,
            RemovedByNull,
            "ITEM", "ENERGY_DRINK", "MAIL", "FRIEND", "FRIEND_REQUEST", "FRIEND_RESPONSE", "FRIEND_RECOMMAND"),
        .. Shaped(
            depth: 1,
            RemovedByZeros,
            "ACHIEVEMENT_COUNT", "ACHIEVEMENT_EPISODE", "ACHIEVEMENT_SEASON", "ACHIEVEMENT_CHALLENGE",
            "ACHIEVEMENT_DAILY", "ACHIEVEMENT_DAILY_BONUS", "ACHIEVEMENT_WEEKLY", "ACHIEVEMENT_WEEKLY_BONUS",
            "BALL_SKIN", "COSTUME", "CHALLENGE", "FAVORABILITY", "PIGGY_BANK", "PROVIDE_PURCHASE"),
        new("PURCHASE", Depth: 2, NeverRemoved),
        new("GIFT", Depth: 2, RemovedByNull),
        new("MAP", Depth: 2, TileChange.Write),
        new("EPISODE", Depth: 3, NeverRemoved),
    ];

    /// <summary>Writes one changed entry into its parent. A missing side is null.</summary>
    private delegate void EntryWriter(JsonObject parent, string key, JsonNode? before, JsonNode? after);

    /// <summary>Adds what differs to <paramref name="changes"/>, over any older changes that it holds.</summary>
    public static void AddChanges(string stateBefore, string stateAfter, JsonObject changes)
    {
        using var oldState = JsonDocument.Parse(stateBefore);
        using var newState = JsonDocument.Parse(stateAfter);
        AddChanges(oldState.RootElement, newState.RootElement, changes);
    }

    /// <inheritdoc cref="AddChanges(string, string, JsonObject)"/>
    public static void AddChanges(JsonElement stateBefore, JsonElement stateAfter, JsonObject changes)
    {
        var (before, after) = (MembersOf(stateBefore), MembersOf(stateAfter));
        foreach (var (name, depth, write) in All)
            Compare(changes, name, before.GetValueOrDefault(name), after.GetValueOrDefault(name), depth, write);
    }

    // One writer made both texts, so equal values have equal bytes, and most of a state is never looked into.
    private static void Compare(
        JsonObject parent, string key, JsonElement before, JsonElement after, int depth, EntryWriter write)
    {
        if (BytesOf(before).SequenceEqual(BytesOf(after)))
            return;
        if (depth == 0 || (IsPresent(after) ? after : before).ValueKind != JsonValueKind.Object)
        {
            write(parent, key, NodeOf(before), NodeOf(after));
            return;
        }

        var changes = (parent[key] ??= new JsonObject()).AsObject();
        var (was, now) = (MembersOf(before), MembersOf(after));
        foreach (var inner in was.Keys.Union(now.Keys))
            Compare(changes, inner, was.GetValueOrDefault(inner), now.GetValueOrDefault(inner), depth - 1, write);

        // A new, empty entry is news: that is how an episode opens.
        if (changes.Count == 0 && IsPresent(before))
            parent.Remove(key);
    }

    /// <summary>
    /// Writes into <paramref name="changes"/> every entry that an earlier answer told, as it is in
    /// <paramref name="state"/> now: an entry that has gone since is told the way a removal is.
    /// </summary>
    public static void Retell(JsonObject told, JsonElement state, JsonObject changes)
    {
        var now = MembersOf(state);
        foreach (var (name, depth, write) in All)
        {
            if (told.TryGetPropertyValue(name, out var entry))
                Retell(changes, name, entry, now.GetValueOrDefault(name), depth, write);
        }
    }

    private static void Retell(
        JsonObject parent, string key, JsonNode? told, JsonElement now, int depth, EntryWriter write)
    {
        if (depth == 0 || told is not JsonObject entries || (IsPresent(now) && now.ValueKind != JsonValueKind.Object))
        {
            // What was told stands in for what is waiting, so that a tile names the same halves again.
            parent[key] = WithWaiting(parent[key], told);
            write(parent, key, IsPresent(now) ? NodeOf(now) : told?.DeepClone(), NodeOf(now));
            return;
        }

        if (parent[key] is not JsonObject changes)
            parent[key] = changes = new JsonObject();
        var members = IsPresent(now) ? MembersOf(now) : [];
        foreach (var (inner, entry) in entries)
            Retell(changes, inner, entry, members.GetValueOrDefault(inner), depth - 1, write);
    }

    private static JsonNode? WithWaiting(JsonNode? waiting, JsonNode? told)
    {
        if (waiting is not JsonObject pending || told is not JsonObject entry)
            return told?.DeepClone();
        var both = pending.DeepClone().AsObject();
        foreach (var (name, value) in entry)
            both.TryAdd(name, value?.DeepClone());
        return both;
    }

    private static bool IsPresent(JsonElement value) => value.ValueKind != JsonValueKind.Undefined;

    private static ReadOnlySpan<byte> BytesOf(JsonElement value) =>
        IsPresent(value) ? JsonMarshal.GetRawUtf8Value(value) : [];

    private static JsonNode? NodeOf(JsonElement value) => IsPresent(value) ? JsonNode.Parse(BytesOf(value)) : null;

    private static Dictionary<string, JsonElement> MembersOf(JsonElement value) =>
        IsPresent(value) ? value.EnumerateObject().ToDictionary(member => member.Name, member => member.Value) : [];

    private static void NeverRemoved(JsonObject parent, string key, JsonNode? before, JsonNode? after)
    {
        if (after is not null)
            parent[key] = after;
    }

    private static void RemovedByNull(JsonObject parent, string key, JsonNode? before, JsonNode? after) =>
        parent[key] = after;

    private static void RemovedByZeros(JsonObject parent, string key, JsonNode? before, JsonNode? after) =>
        parent[key] = after ?? Zeros(before);

    private static JsonNode Zeros(JsonNode? model) => model is JsonObject record
        ? new JsonObject(record.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)0)))
        : 0;

    private static IEnumerable<Section> Shaped(int depth, EntryWriter write, params string[] names) =>
        names.Select(name => new Section(name, depth, write));

    /// <param name="Depth">How many levels of keys lie above the entries, which are sent whole.</param>
    private sealed record Section(string Name, int Depth, EntryWriter Write);
}
