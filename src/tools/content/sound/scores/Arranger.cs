/*
 * Turns a Sheet into a Score by laying its sections end to end on one grid of steps. For each
 * section, AddSection first spreads the chords over the steps, then reads every other line as a
 * Phrase, fills the section with it and lets ReadTrack make a Track of the strikes. The current
 * chords, the running start step and the tracks live in fields, so sections must be handled in
 * order and Arrange called once per instance.
 */
namespace BloomDrop.Content;

/// <summary>Turns a sheet into timed notes: sections in order, patterns repeated and fitted to the chords.</summary>
internal sealed class Arranger(Sheet sheet, IReadOnlyDictionary<string, Patch> patches)
{
    private const string ChordsRole = "chords";
    /// <summary>
    /// Limits the heading and the line separately, so together they can shift a note by 72
    /// semitones.
    /// </summary>
    private const double MaxTranspose = 36;

    private readonly Meter _meter = Meter.Read(sheet.Heading, sheet.Kind);
    private readonly List<Track> _tracks = [];
    private int _sectionStart;
    /// <summary>
    /// One entry per step, counted from the start of the current section; empty when the sound is
    /// not music.
    /// </summary>
    private List<Chord> _chordAtStep = [];

    public Score Arrange()
    {
        sheet.Sections.ForEach(AddSection);
        if (_tracks.Count == 0)
            throw sheet.Heading.Mistake("the sound has no notes");

        return new Score(
            sheet.Kind,
            _meter.SecondsAt(_sectionStart),
            sheet.Heading.Number("level", sheet.Kind.DefaultLevel, -60, 0),
            sheet.Heading.Number("room", sheet.Kind.DefaultRoom, 0, 1),
            _tracks);
    }

    private static int Transpose(Statement statement) =>
        (int)statement.Number("transpose", 0, -MaxTranspose, MaxTranspose);

    private void AddSection(Section section)
    {
        _chordAtStep = section.Lines.TryGetValue(ChordsRole, out var chords) ? ReadChords(chords) : [];
        if (sheet.Kind.IsMusic && _chordAtStep.Count == 0)
            throw new ContentException(section.Where, "a section needs chords");

        // In music the chords set the section's length, as Fill refuses phrases that do not divide
        // it; otherwise the longest phrase sets it.
        var steps = _chordAtStep.Count;
        foreach (var line in section.Lines.Values.Where(line => line.Keyword != ChordsRole))
        {
            var phrase = new Phrase(line, _meter);
            _tracks.Add(ReadTrack(line, phrase.Fill(sheet.Kind.IsMusic ? _chordAtStep.Count : phrase.Steps)));
            steps = Math.Max(steps, phrase.Steps);
        }

        _sectionStart += steps;
    }

    private List<Chord> ReadChords(Statement line)
    {
        line.Allow();
        var chordAtStep = new List<Chord>();
        var steps = _meter.StepsPerBar ?? throw line.Mistake("only music has chords");
        foreach (var bar in (line.Body ?? "").Split('|').Select(Statement.Split))
        {
            // In a bar of 8 steps, "C Am" gives each chord 4 entries, while three chords or an
            // empty bar are refused.
            if (bar.Length == 0 || steps % bar.Length != 0)
                throw line.Mistake($"{bar.Length} chords cannot share a bar of {steps} steps");
            foreach (var symbol in bar)
                chordAtStep.AddRange(Enumerable.Repeat(Chord.Parse(symbol, line), steps / bar.Length));
        }

        return chordAtStep;
    }

    private Track ReadTrack(Statement line, IEnumerable<Phrase.Strike> strikes)
    {
        line.Allow("db", "pan", "low", "strum", "transpose");
        var patch = patches.GetValueOrDefault(line.Name) ?? throw line.Mistake($"there is no patch \"{line.Name}\"");
        var low = Pitch.Parse(line.Options.GetValueOrDefault("low", "C4"), line);
        var strum = line.Number("strum", 0, 0, 0.2);
        var transpose = Transpose(sheet.Heading) + Transpose(line);

        var notes = new List<Note>();
        foreach (var strike in strikes)
        {
            var step = _sectionStart + strike.Step;
            var start = _meter.SecondsAt(step);
            // The end is looked up on the grid too, so swing moves it: at swing 0.5, a one-step
            // note lasts 1.5 steps from step 0 but 0.5 from step 1.
            var length = _meter.SecondsAt(step + strike.Steps) - start;
            var strength = strike.Strength * _meter.StressAt(step);
            foreach (var (order, (pitch, glide)) in PitchesOf(strike, low, line).Index())
                notes.Add(new Note(start + order * strum, length, pitch + transpose, glide, strength));
        }

        return new Track(patch, line.Number("db", 0, -60, 12), line.Number("pan", 0, -1, 1), notes);
    }

    private IEnumerable<(int Pitch, int Glide)> PitchesOf(Phrase.Strike strike, int low, Statement line)
    {
        // Looks up the step within the section, without _sectionStart; a held note keeps the chord
        // it began on.
        var chord = _chordAtStep.ElementAtOrDefault(strike.Step);
        if (strike.Symbol == "x")
            return [(low, 0)];
        if (strike.Symbol == "c" && chord is not null)
            return chord.Voicing(low).Select(pitch => (pitch, 0));
        if (chord?.Degree(strike.Symbol, low) is { } degree)
            return [(degree, 0)];

        // "E4>G4+C5" gives (64, 3) and (72, 0): without a ">", both ends are the same element and
        // the glide is 0.
        return strike.Symbol.Split('+')
            .Select(note => Array.ConvertAll(note.Split('>', 2), name => Pitch.Parse(name, line)))
            .Select(ends => (ends[0], ends[^1] - ends[0]));
    }
}
