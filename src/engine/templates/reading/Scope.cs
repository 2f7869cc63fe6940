using System.Globalization;
using System.Text.RegularExpressions;

namespace BloomDrop.Engine;

/// <summary>The values of the "$name"s that may be used at some place of a template.</summary>
internal sealed partial class Scope(Scope? outer = null)
{
    private readonly Dictionary<string, Data> _values = [];

    /// <summary>The screen's edges, and how much taller than the design it is.</summary>
    public static Scope OfScreen()
    {
        var scope = new Scope();
        scope.Set("top", Screen.Height / 2);
        scope.Set("bottom", -Screen.Height / 2);
        scope.Set("extra", Screen.Height - Screen.DesignSize.Y);
        return scope;
    }

    public void Set(string name, Data value) => _values[name] = value;

    public void Set(string name, double value) => Set(name, new Data(default(Source)) { Text = Format(value) });

    public Data Fill(Data data)
    {
        if (data.List is not null)
            return data.WithList(data.List.Select(Fill));
        if (data.Map is not null)
            return new Data(data.At) { Map = new(data.Map.Select(entry => FillEntry(entry.Key, entry.Value))) };

        var text = data.AsText;
        if (!text.Contains('$'))
            return data;

        // A value that is handed on whole keeps its shape, and the line on which it was first written.
        if (Name().Match(text) is var match && match.Length == text.Length)
            return Find(match, data);

        var filled = Name().Replace(text, name => Find(name, data).AsText);
        return data.WithText(Arithmetic.Evaluate(filled) is { } number ? Format(number) : filled);
    }

    public KeyValuePair<string, Data> FillEntry(string key, Data value) => new(FillKey(key, value), Fill(value));

    private static string Format(double number) => Math.Round(number, 4).ToString(CultureInfo.InvariantCulture);

    // No underscores, so that "btn_$style_on" reads as it looks.
    [GeneratedRegex(@"\$([A-Za-z][A-Za-z0-9]*)")]
    private static partial Regex Name();

    private string FillKey(string key, Data value) => key.Contains('$') ? Fill(value.WithText(key)).AsText : key;

    private Data Find(Match name, Data user) =>
        _values.GetValueOrDefault(name.Groups[1].Value)
        ?? outer?.Find(name, user)
        ?? throw user.Error($"there is no parameter {name.Value}");
}
