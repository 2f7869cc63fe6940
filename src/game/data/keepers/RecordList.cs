using System.Text.Json.Nodes;

namespace BloomDrop.Game;

/// <summary>The ways in which the lists of the player's state grow.</summary>
internal static class RecordList
{
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create) where T : class
    {
        if (list.Find(match) is { } known)
            return known;

        var record = create();
        list.Add(record);
        return record;
    }

    /// <summary>Overwrites the matching record, or a new one, with an entry of an answer.</summary>
    public static T Merge<T>(this List<T> list, JsonNode? entry, Predicate<T> match, Func<T> create) where T : class
    {
        var record = list.FindOrAdd(match, create);
        Records.Overwrite(entry, record);
        return record;
    }

    /// <summary>Adds a key unless the list holds it, and says whether it was new.</summary>
    public static bool AddOnce<T>(this List<T> list, T key)
    {
        if (list.Contains(key))
            return false;

        list.Add(key);
        return true;
    }
}
