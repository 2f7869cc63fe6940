/*
 * Parses the body of a line into strikes on the grid of steps. The constructor reads the tokens
 * from left to right through Add, which takes Steps as the position of the next token and then
 * moves it on. Fill later repeats the finished phrase over a section. Symbols are kept as written,
 * except "-", which lengthens the strike before it, and ".", which only leaves a gap.
 */
using System.Text.RegularExpressions;

namespace BloomDrop.Content;

/// <summary>The notes of one line, read onto the grid of steps but not yet given pitches.</summary>
internal sealed partial class Phrase
{
    private const float Accented = 1.3f;
    private const float Soft = 0.6f;

    private readonly List<Strike> _strikes = [];
    private readonly Statement _line;

    public Phrase(Statement line, Meter meter)
    {
        _line = line;
        foreach (var (index, bar) in (line.Body ?? "").Split('|').Index())
        {
            var start = Steps;
            foreach (var token in Statement.Split(bar))
                Add(token);
            // StepsPerBar is null for effects, so their bars may have any length.
            if (meter.StepsPerBar is { } wanted && Steps - start != wanted)
                throw line.Mistake($"bar {index + 1} has {Steps - start} steps, not {wanted}");
        }

        // This also guarantees that Steps is above zero when Fill divides by it.
        if (_strikes.Count == 0)
            throw line.Mistake("the line has no notes");
    }

    public int Steps { get; private set; }

    /// <summary>The phrase, played over and over until it fills so many steps.</summary>
    public IEnumerable<Strike> Fill(int steps)
    {
        // Refuses a phrase longer than the section too. With 8 steps in 32, a strike at step 2
        // returns at 10, 18 and 26.
        if (steps % Steps != 0)
            throw _line.Mistake($"{Steps} steps do not repeat evenly in a section of {steps}");
        return Enumerable.Range(0, steps / Steps)
            .SelectMany(round => _strikes.Select(strike => strike with { Step = strike.Step + round * Steps }));
    }

    [GeneratedRegex(@"^(?<symbol>[^*!?]+)(?<touch>[!?])?(\*(?<steps>[1-9][0-9]?))?$")]
    private static partial Regex Token();

    private void Add(string token)
    {
        if (Token().Match(token) is not { Success: true, Groups: var parts })
            throw _line.Mistake($"\"{token}\" cannot be read");

        var symbol = parts["symbol"].Value;
        var steps = parts["steps"].Success ? int.Parse(parts["steps"].Value) : 1;
        var strength = parts["touch"].Value switch
        {
            "!" => Accented,
            "?" => Soft,
            _ => 1,
        };
        if (symbol == "-")
            Hold(steps);
        else if (symbol != ".")
            _strikes.Add(new Strike(Steps, steps, symbol, strength));
        Steps += steps;
    }

    private void Hold(int steps)
    {
        // The last strike must end exactly here, so a rest in between is a mistake. "C4*2 -"
        // becomes one strike of 3 steps.
        if (_strikes is not [.., var last] || last.Step + last.Steps != Steps)
            throw _line.Mistake("\"-\" has no note to hold");
        _strikes[^1] = last with { Steps = last.Steps + steps };
    }

    /// <summary>A note, several at once, or a reference to the chord, as written.</summary>
    public readonly record struct Strike(int Step, int Steps, string Symbol, float Strength);
}
