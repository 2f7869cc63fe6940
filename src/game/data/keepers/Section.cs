using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>Reads the keyed sections of an answer: JSON objects whose keys name their entries.</summary>
internal static class Section
{
    /// <summary>The entries in the answer's order; one whose key does not read as a T is skipped.</summary>
    public static IEnumerable<(T Key, JsonNode? Value)> Entries<T>(this JsonNode? section) where T : IParsable<T>
    {
        foreach (var (key, value) in section.Members())
        {
            if (T.TryParse(key, CultureInfo.InvariantCulture, out var readKey))
                yield return (readKey, value);
        }
    }

    /// <summary>Adds each readable key that the list does not hold yet; the values mean nothing.</summary>
    public static void AddKeysTo<T>(this JsonNode? section, List<T> list) where T : IParsable<T>
    {
        foreach (var (key, _) in section.Entries<T>())
            list.AddOnce(key);
    }

    /// <summary>A number without which the answer makes no sense.</summary>
    /// <exception cref="JsonException">The text is no such number.</exception>
    public static T Read<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new JsonException($"Expected a whole number, not <{text}>.");
}
