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
    public static void AddChanges(JsonObject before, JsonObject after, JsonObject changes)
    {
        foreach (var section in All)
            Compare(changes, section.Name, before[section.Name], after[section.Name], section.Depth, section.Write);
    }

    private static void Compare(
        JsonObject parent, string key, JsonNode? before, JsonNode? after, int depth, EntryWriter write)
    {
        if (JsonNode.DeepEquals(before, after))
            return;
        if (depth == 0 || (after ?? before) is not JsonObject)
        {
            write(parent, key, before, after);
            return;
        }

        var changes = (parent[key] ??= new JsonObject()).AsObject();
        foreach (var inner in KeysOf(before).Union(KeysOf(after)))
            Compare(changes, inner, before?[inner], after?[inner], depth - 1, write);

        // A new, empty entry is news: that is how an episode opens.
        if (changes.Count == 0 && before is not null)
            parent.Remove(key);
    }

    private static IEnumerable<string> KeysOf(JsonNode? node) => node?.AsObject().Select(pair => pair.Key) ?? [];

    private static void NeverRemoved(JsonObject parent, string key, JsonNode? before, JsonNode? after)
    {
        if (after is not null)
            parent[key] = after.DeepClone();
    }

    private static void RemovedByNull(JsonObject parent, string key, JsonNode? before, JsonNode? after) =>
        parent[key] = after?.DeepClone();

    private static void RemovedByZeros(JsonObject parent, string key, JsonNode? before, JsonNode? after) =>
        parent[key] = after?.DeepClone() ?? Zeros(before);

    private static JsonNode Zeros(JsonNode? model) => model is JsonObject record
        ? new JsonObject(record.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)0)))
        : 0;

    private static IEnumerable<Section> Shaped(int depth, EntryWriter write, params string[] names) =>
        names.Select(name => new Section(name, depth, write));

    /// <param name="Depth">How many levels of keys lie above the entries, which are sent whole.</param>
    private sealed record Section(string Name, int Depth, EntryWriter Write);
}
