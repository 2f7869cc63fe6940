namespace BloomDrop.Lab;

/// <summary>Prints the stages' results in order as they come in, and judges them.</summary>
public sealed class StageReport
{
    private const int OpeningStages = 5;
    private const int OpeningWinPercent = 80;

    private readonly Lock _lock = new();
    private readonly Dictionary<int, StageResult> _results = [];
    private readonly HashSet<int> _opening;
    private readonly IReadOnlyList<int> _played;
    private readonly TextWriter _output;
    private int _printed;

    /// <param name="campaign">All stages, of which the first few must be won nearly always.</param>
    /// <param name="played">Those whose results are awaited.</param>
    public StageReport(IEnumerable<int> campaign, IReadOnlyList<int> played, TextWriter output)
    {
        _opening = [.. campaign.Take(OpeningStages)];
        _played = played;
        _output = output;
        output.WriteLine($"{"stage",5} {"file",-30} {"won",5} {"rate",5} {"score",6}  seconds, (lost)");
    }

    public void Add(StageResult result)
    {
        lock (_lock)
        {
            _results[result.Stage] = result;
            while (_printed < _played.Count && _results.TryGetValue(_played[_printed], out var next))
            {
                Print(next);
                _printed++;
            }
        }
    }

    /// <summary>Prints what is wrong; true if nothing is.</summary>
    public bool Conclude()
    {
        List<string> complaints = [.. _played.SelectMany(Complaints, (stage, text) => $"Stage {stage} {text}")];
        complaints.ForEach(_output.WriteLine);
        // The bot counts a clear whose report the backend cut as broken, so none of those left was cut.
        var clears = _results.Values.Sum(result => result.Games.Count(game => game.IsWon));
        if (complaints.Count == 0)
            _output.WriteLine($"All {_played.Count} stages can be won; the backend cut none of the {clears} clears.");
        return complaints.Count == 0;
    }

    private static int WinPercent(StageResult result) =>
        100 * result.Games.Count(game => game.IsWon) / result.Games.Length;

    private IEnumerable<string> Complaints(int stage)
    {
        if (!_results.TryGetValue(stage, out var result))
        {
            yield return "was not played.";
            yield break;
        }

        foreach (var (place, game) in result.Games.Index().Where(entry => entry.Item.Fault is not null))
            yield return $"broke with seed {place + 1}: {game.Fault}";

        if (!result.Games.Any(game => game.IsWon))
            yield return "was never won.";
        else if (_opening.Contains(stage) && WinPercent(result) < OpeningWinPercent)
            yield return "is too hard for one of the first.";
    }

    private void Print(StageResult result)
    {
        var won = $"{result.Games.Count(game => game.IsWon)}/{result.Games.Length}";
        var score = result.Games.Average(game => game.Score);
        var lengths = string.Concat(
            result.Games.Select(game => game.IsWon ? $"{game.Seconds,4:0} " : $"({game.Seconds,3:0})"));
        _output.WriteLine($"{result.Stage,5} {result.File,-30} {won,5} {WinPercent(result),4}% {score,6:0}  {lengths}");
    }
}
