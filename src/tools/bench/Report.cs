using System.Globalization;
using System.Text.Json;

namespace BloomDrop.Bench;

/// <summary>The figures of one run, each with the most that it may be.</summary>
internal sealed class Report
{
    private readonly List<(string Key, double Value, double Limit)> _figures = [];
    private readonly List<string> _notes = [];

    public void Add(string key, double value, double limit)
    {
        if (!double.IsFinite(value))
            throw new InvalidOperationException($"{key} could not be measured.");
        _figures.Add((key, value, limit));
    }

    /// <summary>A figure that is written and printed like the others, but has no limit.</summary>
    public void Show(string key, double value) => Add(key, value, double.PositiveInfinity);

    /// <summary>What the figures were measured with, printed under the table.</summary>
    public void Note(string note)
    {
        _notes.Add(note);
    }

    /// <summary>The figures that have a limit.</summary>
    public int Count => _figures.Count(figure => double.IsFinite(figure.Limit));

    public int Failures => _figures.Count(figure => figure.Value > figure.Limit);

    public void Print()
    {
        Console.WriteLine();
        Console.WriteLine($"{"figure",-24} {"measured",10} {"at most",9}  holds");
        foreach (var (key, value, limit) in _figures)
        {
            var holds = double.IsInfinity(limit) ? "" : value <= limit ? "yes" : "NO";
            var most = double.IsInfinity(limit) ? "-" : Format(limit);
            Console.WriteLine($"{key,-24} {Format(value),10} {most,9}  {holds}");
        }
        Console.WriteLine();
        foreach (var note in _notes)
            Console.WriteLine(note);
    }

    public void Write(string path)
    {
        var figures = _figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
    }

    private static string Format(double value) =>
        value.ToString(value >= 100 ? "0" : "0.00", CultureInfo.InvariantCulture);
}
