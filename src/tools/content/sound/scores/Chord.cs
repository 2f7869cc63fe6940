namespace BloomDrop.Content;

/// <summary>A chord symbol such as "F#m7": a root and the semitones of its tones above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int Ninth = 14;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord Parse(string text, Statement source)
    {
        var rootLength = text is [_, '#' or 'b', ..] ? 2 : 1;
        if (text[0] is < 'A' or > 'G' || !Qualities.TryGetValue(text[rootLength..], out var intervals))
            throw source.Mistake($"\"{text}\" is not a chord");
        return new Chord(Pitch.ClassOf(text[..rootLength]), intervals);
    }

    /// <summary>All tones in the octave from <paramref name="low"/>, so that chords change by small steps.</summary>
    public IEnumerable<int> Voicing(int low) => Intervals.Select(interval => Pitch.Fold(Root + interval, low)).Order();

    /// <summary>One tone, counted up from the first root at or above <paramref name="low"/>.</summary>
    public int? Degree(string degree, int low) => Pitch.Fold(Root, low) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "8" => Pitch.Octave,
        "9" => Ninth,
        "10" => Pitch.Octave + Intervals[1],
        _ => (int?)null,
    };
}
