using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BloomDrop.Backend;

/// <summary>A request's values. Every reader refuses one that is missing, malformed or out of range.</summary>
public sealed class Arguments(IReadOnlyDictionary<string, string> values)
{
    private static readonly JsonSerializerOptions JsonOptions = new(BackendJson.Options)
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        AllowDuplicateProperties = false,
    };

    public bool Has(string key) => values.ContainsKey(key);

    public string Text(string key) => values.GetValueOrDefault(key).OrRefuse();

    public int Int(string key, int min = 0, int max = int.MaxValue) => (int)Long(key, min, max);

    public long Long(string key, long min = 0, long max = long.MaxValue)
    {
        var isNumber = long.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n);
        Refuse.Unless(isNumber && n >= min && n <= max, ErrorCode.BadValue);
        return n;
    }

    public bool Flag(string key) => Int(key, max: 1) == 1;

    /// <summary>A finite number of seconds, not negative.</summary>
    public float Seconds(string key)
    {
        var isNumber = float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds);
        Refuse.Unless(isNumber && float.IsFinite(seconds) && seconds >= 0, ErrorCode.BadValue);
        return seconds;
    }

    /// <summary>A number that the enumeration names.</summary>
    public T Member<T>(string key)
        where T : struct, Enum
    {
        var member = (T)Enum.ToObject(typeof(T), Int(key));
        Refuse.Unless(Enum.IsDefined(member), ErrorCode.BadValue);
        return member;
    }

    /// <summary>A nickname or message, decoded.</summary>
    public string DecodedText(string key)
    {
        var text = PlayerText.Decode(Text(key));
        Refuse.Unless(PlayerText.Encode(text) == Text(key), ErrorCode.BadValue);
        return text;
    }

    /// <summary>A JSON array of distinct uids.</summary>
    public List<long> Uids(string key)
    {
        var uids = Json<List<long>>(key);
        Refuse.Unless(uids.Distinct().Count() == uids.Count, ErrorCode.BadValue);
        return uids;
    }

    /// <summary>A JSON object from numbers to numbers that are not negative; empty when the key is absent.</summary>
    public Dictionary<TKey, long> Numbers<TKey>(string key)
        where TKey : struct
    {
        var numbers = Has(key) ? Json<Dictionary<TKey, long>>(key) : [];
        Refuse.If(numbers.Values.Any(number => number < 0), ErrorCode.BadValue);
        return numbers;
    }

    /// <summary>Any JSON value; numbers may come as texts. Read lists of structs, which cannot hold a null.</summary>
    public T Json<T>(string key)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(key), JsonOptions).OrRefuse();
        }
        catch (JsonException)
        {
            throw new Refusal(ErrorCode.BadValue);
        }
    }
}
