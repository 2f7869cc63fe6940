using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Engine;

/// <summary>The device's key-value store. A key holds an integer or a text; every change is saved at once.</summary>
public static class Preferences
{
    private static JsonObject _values = [];
    private static string? _path;

    /// <summary>
    /// Forgets what is in memory and loads the file; with no path the store lives in memory only.
    /// A damaged file is set aside as "name.damaged" and the store starts empty.
    /// </summary>
    public static void Open(string? path)
    {
        _path = path;
        _values = [];
        if (!File.Exists(path))
            return;

        if (Json.Parse(File.ReadAllText(path)) is JsonObject stored)
            _values = stored;
        else
            File.Move(path, path + ".damaged", overwrite: true);
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The integer under the key; the fallback when the key is absent or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    /// <summary>The text under the key; the fallback when the key is absent or holds an integer.</summary>
    public static string GetString(string key, string fallback = "") =>
        _values[key]?.GetValueKind() == JsonValueKind.String ? _values[key].Text() : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    private static void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(_values[key], value))
            return;

        _values[key] = value;
        Save();
    }

    private static void Save()
    {
        if (_path is null)
            return;

        // Written beside the file and then moved over it, so that a crash never leaves half a store.
        var draft = _path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
        File.WriteAllText(draft, _values.Compact());
        File.Move(draft, _path, overwrite: true);
    }
}
