using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Driver;

/// <summary>Compares two copies of the player section by section, as the game keeps them.</summary>
public static class PlayerCopy
{
    /// <summary>Sections that a sign-in does not load, each with the reason.</summary>
    public static readonly IReadOnlyDictionary<string, string> LeftOut = new Dictionary<string, string>
    {
        [nameof(UserData.FRIEND_RECOMMEND)] = "the players suggested by the last search, which no sign-in brings",
    };

    /// <summary>
    /// Sections that an open layer changes in the game's copy as the player chooses, and tells the backend only on
    /// closing; the layer with the reason.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Type Layer, string Reason)> ChosenWhileOpen =
        new Dictionary<string, (Type, string)>
        {
            [nameof(UserData.ALARM)] = (typeof(UISettingAlarm),
                "the alerts' popup flips the friends' switch as it is tapped and sends it on closing"),
        };

    /// <summary>Members that the game keeps for itself beside what it was told, each with the reason.</summary>
    private static readonly HashSet<string> LocalMembers =
    [
        // Whether the game has yet to say that a VIP level can be reached; it forgets it once it has.
        nameof(UserVIPData.IS_LEVEL_UP_NOTI),
    ];

    private const int MaxEntriesTold = 4;
    private const string SeasonKey = "SEASON";

    /// <summary>The game's sections that the backend's sections of another name fill.</summary>
    private static readonly Dictionary<string, string> FilledBy = new()
    {
        [nameof(UserData.ACHIEVEMENT)] = "ACHIEVEMENT_",
        [nameof(UserData.ACQUISITION)] = "FIRST_ACQUISITION",
        [nameof(UserData.TILE)] = "MAP",
        [nameof(UserData.DOLL_MESSAGE)] = "MESSAGE",
    };

    private static readonly JsonSerializerOptions Writing = new() { IncludeFields = true };

    /// <summary>A line for each section that differs, naming what each copy has that the other has not.</summary>
    /// <param name="untold">The backend's sections that have changed since the game was last told.</param>
    /// <param name="shown">The layers on show.</param>
    public static List<string> Differences(
        UserData kept, UserData loaded, IReadOnlySet<string> untold, IReadOnlyCollection<QMLayer> shown)
    {
        var lines = new List<string>();
        foreach (var field in typeof(UserData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (LeftOut.ContainsKey(field.Name) || IsUntold(field.Name, untold) || IsBeingChosen(field.Name, shown))
                continue;

            var (mine, theirs) = (Entries(Told(field, kept)), Entries(Told(field, loaded)));
            var (gameOnly, backendOnly) = (mine.Except(theirs).ToList(), theirs.Except(mine).ToList());
            if (gameOnly.Count + backendOnly.Count > 0)
                lines.Add($"\n  {field.Name}: the game has {Told(gameOnly)}; a sign-in loads {Told(backendOnly)}");
        }

        return lines;
    }

    /// <summary>
    /// The section as the backend tells it, without the cells that a decoration covers besides its own. An item of
    /// uid 0 on a cell is no item, as the game takes it (<see cref="UserData.IsEmptyTile"/>): the backend tells a
    /// removal so, and whether a cell keeps such an entry or none depends only on how it came to be emptied.
    /// </summary>
    private static object? Told(FieldInfo field, UserData copy) => field.GetValue(copy) switch
    {
        List<UserTileData> tiles => tiles
            .FindAll(tile => tile.DECORATE is { IS_PIVOT: true } || tile.DOLL is { IS_PIVOT: true })
            .ConvertAll(tile => new UserTileData
            {
                BUILDING_TYPE = tile.BUILDING_TYPE,
                MATRIX = tile.MATRIX,
                DECORATE = tile.DECORATE is { UID: 0 } ? null : tile.DECORATE,
                DOLL = tile.DOLL is { UID: 0 } ? null : tile.DOLL,
            }),
        // A letter that has run out is none: the open mailbox drops it from the game's copy as its time ends, the
        // backend from its own when next asked.
        List<UserMailData> letters => letters.FindAll(mail =>
            mail.EXPIRE_DT == 0 || mail.EXPIRE_DT > NetworkManager.Instance.GetCurrentKoreaTime()),
        var section => section,
    };

    private static bool IsBeingChosen(string field, IReadOnlyCollection<QMLayer> shown) =>
        ChosenWhileOpen.TryGetValue(field, out var chooser) && shown.Any(layer => chooser.Layer.IsInstanceOfType(layer));

    private static bool IsUntold(string field, IReadOnlySet<string> untold)
    {
        var source = FilledBy.GetValueOrDefault(field, field);
        return untold.Any(section =>
            section == source || (source.EndsWith('_') && section.StartsWith(source, StringComparison.Ordinal)));
    }

    private static string Told(List<string> entries) => entries.Count == 0 ? "nothing more"
        : string.Join(", ", entries.Take(MaxEntriesTold))
            + (entries.Count > MaxEntriesTold ? $" and {entries.Count - MaxEntriesTold} more" : "");

    /// <summary>
    /// A section as JSON: a list as its entries, a record as itself, members in a fixed order. An entry that holds
    /// nothing but what names it is no entry: the backend writes none, and removes one by zeros.
    /// </summary>
    private static List<string> Entries(object? section)
    {
        var node = Sorted(JsonSerializer.SerializeToNode(section, Writing));
        var entries = node is JsonArray list ? list.Where(entry => !IsBlankEntry(entry)).ToList() : [node];
        return [.. entries.Select(entry => entry?.ToJsonString() ?? "null")];
    }

    private static JsonNode? Sorted(JsonNode? node) => node switch
    {
        JsonObject members => Unless(IsBlank, new JsonObject(members
            .Where(pair => !LocalMembers.Contains(pair.Key))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => KeyValuePair.Create(pair.Key, Sorted(pair.Value))))),
        JsonArray entries => new JsonArray([.. entries.Select(Sorted).Where(entry => !IsBlank(entry))
            .OrderBy(entry => entry?.ToJsonString(), StringComparer.Ordinal)]),
        _ => node?.DeepClone(),
    };

    private static JsonNode? Unless(Func<JsonNode, bool> isBlank, JsonNode node) => isBlank(node) ? null : node;

    /// <summary>Null, zero, false, an empty text or list, or a record of such besides what names it.</summary>
    private static bool IsBlank(JsonNode? node) => node switch
    {
        null => true,
        JsonObject members => members.All(pair => IsName(pair.Key) || IsBlank(pair.Value)),
        JsonArray entries => entries.All(IsBlank),
        JsonValue value => value.ToJsonString() is "0" or "false" or "\"\"" or "null",
        _ => false,
    };

    /// <summary>Blank, or so besides the season that keys it: a challenge's season, which is removed by zeros.</summary>
    private static bool IsBlankEntry(JsonNode? entry) => entry is JsonObject members
        ? members.All(pair => IsName(pair.Key) || pair.Key == SeasonKey || IsBlank(pair.Value))
        : IsBlank(entry);

    private static bool IsName(string member) =>
        member.EndsWith("INDEX", StringComparison.Ordinal) || member.EndsWith("TYPE", StringComparison.Ordinal)
        || member.EndsWith("CODE", StringComparison.Ordinal) || member.EndsWith("ID", StringComparison.Ordinal)
        || member == "MATRIX";
}
