using System.Globalization;
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>One request. It keeps its values and its key when it is sent again, so it is applied only once.</summary>
public sealed class NetworkPacket(string function)
{
    // The device's clock at the moment of asking: two askings of the same thing differ in it.
    private const string kLOCAL_TIME = "LOCAL_DT";

    public string Function => function;
    public OrderedDictionary<string, string> Params { get; private set; } = [];
    public string IdempotencyKey { get; private set; } = FunctionsClient.NewIdempotencyKey();

    /// <summary>The screen that was on top when it was first asked for; null before the first attempt.</summary>
    public QMLayer? Screen { get; set; }

    /// <summary>How often it has been sent.</summary>
    public int Attempts { get; set; }

    /// <summary>Whether some attempt brought back a readable answer, a refusal included.</summary>
    public bool IsAnswered { get; set; }

    /// <summary>Whether it asks for the same as the other: the same function with the same values.</summary>
    public bool IsSameRequest(NetworkPacket other) =>
        Function == other.Function
        && Params.Count == other.Params.Count
        && Params.All(value => value.Key == kLOCAL_TIME
            || (other.Params.TryGetValue(value.Key, out var otherValue) && otherValue == value.Value));

    /// <summary>Becomes the earlier asking of the same request, key and values, so that the backend sees it again.</summary>
    public void TakeOver(NetworkPacket earlier)
    {
        IdempotencyKey = earlier.IdempotencyKey;
        Params = new OrderedDictionary<string, string>(earlier.Params);
        Screen = earlier.Screen;
    }

    public NetworkPacket AddAPINode(string key, string value)
    {
        Params.Add(key, value);
        return this;
    }

    public NetworkPacket AddAPINode(string key, long value) =>
        AddAPINode(key, value.ToString(CultureInfo.InvariantCulture));

    public NetworkPacket AddAPINode(string key, float value) =>
        AddAPINode(key, value.ToString(CultureInfo.InvariantCulture));

    public NetworkPacket AddAPINode(string key, bool value) => AddAPINode(key, value ? "1" : "0");

    public NetworkPacket AddAPINode(string key, Enum value) => AddAPINode(key, value.ToString("D"));

    /// <summary>Adds an array of the uids as texts; no key at all for null.</summary>
    public NetworkPacket AddUids(string key, IEnumerable<long>? uids) =>
        uids is null ? this : AddAPINode(key, new JsonArray([.. uids.Select(uid => (JsonNode)$"{uid}")]).Compact());

    /// <summary>Adds an array; no key at all when it would be empty.</summary>
    public NetworkPacket AddArray(string key, IEnumerable<JsonNode>? elements)
    {
        var array = new JsonArray([.. elements ?? []]);
        return array.Count == 0 ? this : AddAPINode(key, array.Compact());
    }

    /// <summary>Adds an object whose keys are numbers; no key at all when it would be empty.</summary>
    public NetworkPacket AddMap(string key, IEnumerable<(long Key, JsonNode Value)>? members)
    {
        var map = new JsonObject();
        foreach (var member in members ?? [])
            map[$"{member.Key}"] = member.Value;
        return map.Count == 0 ? this : AddAPINode(key, map.Compact());
    }
}
