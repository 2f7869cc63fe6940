namespace BloomDrop.Bench;

/// <summary>Measurements of one kind, such as frame times in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public IReadOnlyList<double> Values => _values;

    public void Add(double value) => _values.Add(value);

    public void AddRange(Samples other) => _values.AddRange(other._values);

    public double Median => Percentile(50);

    /// <summary>The smallest value that so many percent of the values do not exceed.</summary>
    public double Percentile(double percent)
    {
        if (_values.Count == 0)
            throw new InvalidOperationException("Nothing was measured.");

        var sorted = _values.Order().ToList();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }

    public double Mean => _values.Average();
}
