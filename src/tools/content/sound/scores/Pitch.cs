using System.Text.RegularExpressions;

namespace BloomDrop.Content;

/// <summary>Note names. A pitch counts semitones, with middle C ("C4") at 60.</summary>
internal static partial class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    /// <summary>Reads a name with its octave, such as "F#5" or "Bb2".</summary>
    public static int Parse(string text, Statement source)
    {
        if (!NoteName().IsMatch(text))
            throw source.Mistake($"\"{text}\" is not a note");
        return ClassOf(text[..^1]) + (text[^1] - '0' + 1) * Octave;
    }

    /// <summary>The semitones from C up to a name without octave.</summary>
    public static int ClassOf(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        "#" => 1,
        "b" => -1,
        _ => 0,
    };

    /// <summary>Moves a pitch by octaves to <paramref name="low"/> or just above.</summary>
    public static int Fold(int pitch, int low) => low + ((pitch - low) % Octave + Octave) % Octave;

    public static double Hertz(double pitch) => ConcertHertz * Ratio(pitch - ConcertA);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
