/*
 * Follows a sound from the text of its score to the decoded clip, and tests the notes, pitch,
 * loudness, looping and reported mistakes on the way. Write puts the shared patches and one score
 * into a temporary folder and returns the content set. Build also runs SoundStep, after which the
 * results are in the set's Assets and Problems. The measuring tests skip the score and hand
 * samples straight to SoundFaults, with Kind to look up what is asked of each kind of sound.
 */
using BloomDrop.Engine;

namespace BloomDrop.Content.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// tone holds a steady sine, whose cycles can be counted; pluck is a string that dies away.
    /// </summary>
    private const string Patches = """
        patch tone sustain=1 release=0.01
          sine
        patch pluck
          string decay=2
        """;

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose() => _root.Delete(recursive: true);

    /// <summary>
    /// Twelve semitones down halve the 440 Hz of A4 to 220, and G4 raised by two is A4 again. In
    /// F#m the 3 is an A; with the root at or above C5 it is A5, at 880 Hz.
    /// </summary>
    [Theory]
    [InlineData("effect A level=-20\n  a tone: A4*20", 440)]
    [InlineData("effect A level=-20 transpose=-12\n  a tone: A4*20", 220)]
    [InlineData("effect B\n  a tone: G4*20\neffect A level=-20 from=B transpose=2", 440)]
    [InlineData("jingle A level=-20\n  section S\n    chords: F#m\n    a tone low=C5: 3*8", 880)]
    public void A_note_sounds_at_its_pitch_and_at_the_level_asked_for(string score, int hertz)
    {
        var asset = Build(score).Assets[0];
        var samples = AudioClip.FromBytes("A", asset.Bytes).Decode();

        // Samples of the channels alternate, so every Channels-th one belongs to the first
        // channel. Over one second of it, each step from below zero to zero or above counts as a
        // cycle, which makes the count the pitch in hertz.
        var second = samples.Where((_, i) => i % Mixer.Channels == 0).Take(Mixer.SampleRate).ToArray();
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hertz - 3, hertz + 3);
        Assert.Equal(-20, Signal.Decibels(Signal.Loudness(samples, loops: false)), tolerance: 0.3);
    }

    [Fact]
    public void Patterns_follow_the_chords_and_sections_take_over_what_they_do_not_change()
    {
        var content = Write("""
            music A tempo=60 beat=1 bar=2 swing=0.5
              section S
                chords: C
                  | Am
                bass pluck low=E2: 1 5
              section T from=S
                chords: G7
                bass tone
                comp pluck low=C4: c -
            """);
        // Reads the sheet and arranges it directly, without SoundStep, so that the notes can be
        // compared before they become audio.
        var sheet = Sheet.ReadAll(SoundStep.ScoreFiles(content)[0]).Single();

        var score = new Arranger(sheet, Patch.ReadAll(content.Sources("sound", "*.patches"))).Arrange();

        // At tempo 60 a beat lasts one second and a bar has two, so the two bars of S and the one
        // of T make 6 seconds.
        Assert.Equal(6, score.Seconds);
        // Swing moves the second step of a bar from 1 to 1.5. The root is the lowest one from E2
        // up, 48 for C and 45 for Am, with the fifth 7 above it. T changes the patch of the bass
        // but keeps its steps, now on G7 at 43 and 50. The chord c takes the notes of G7 from C4
        // up: 62, 65, 67 and 71.
        Assert.Equal(
            [[(0, 48), (1.5, 55), (2, 45), (3.5, 52)], [(4, 43), (5.5, 50)], [(4, 62), (4, 65), (4, 67), (4, 71)]],
            score.Tracks.Select(track => track.Notes.Select(note => (note.Start, note.Pitch)).ToArray()));
        // The "-" holds the chord through the second step, so it fills the whole bar.
        Assert.All(score.Tracks[2].Notes, note => Assert.Equal(2, note.Length));
    }

    [Fact]
    public void Music_keeps_its_exact_length_through_the_encoder_and_the_mixer_loops_it_without_a_seam()
    {
        // Six rests put both plucked notes at the very end, where their ringing has to carry on
        // across the loop point.
        var content = Build("music A tempo=120\n  section S\n    chords: C\n    a pluck: . . . . . . C3 G3");
        var clip = AudioClip.FromBytes("A", content.Assets[0].Bytes);
        var once = clip.Decode();
        var twice = new float[once.Length * 2];
        new MixerChannel { Loop = true }.Play(clip);
        Mixer.Mix(twice);
        // The channel is still looping, so the mixer is cleared before other tests use it.
        Mixer.Reset();

        Assert.Equal(2 * Mixer.SampleRate, clip.Frames);
        Assert.DoesNotContain(SoundFaults.Find(once, Kind("music")), fault => fault.Contains("seam"));
        // Compares the second pass with the decoded clip sample by sample, without a tolerance.
        Assert.True(twice.AsSpan(once.Length).SequenceEqual(once));
    }

    [Theory]
    [InlineData("tune A", 1, "not a kind of sound")]
    [InlineData("effect A from=B", 1, "no \"B\" above")]
    [InlineData("effect A\n  a harp: C4", 2, "no patch \"harp\"")]
    [InlineData("effect A\n  a tone: H4", 2, "not a note")]
    [InlineData("effect A\n  a tone: . -", 2, "no note to hold")]
    [InlineData("effect A\n\n  a tone pain=1: C4", 3, "unknown option \"pain\"")]
    [InlineData("effect A\n  a tone pan=2: C4", 2, "from -1 to 1")]
    [InlineData("music A\n  section S\n    a tone: C4*8", 2, "needs chords")]
    [InlineData("music A\n  section S\n    chords: Cx", 3, "not a chord")]
    [InlineData("music A\n  section S\n    chords: C | C\n    a tone: C4*8 | C4*7", 4, "bar 2 has 7 steps")]
    [InlineData("music A\n  section S\n    chords: C\n    a tone: C4*8 | C4*8", 4, "do not repeat evenly")]
    public void A_mistake_in_a_score_is_reported_with_its_line(string score, int line, string message)
    {
        // Single also demands that one mistake draws no further complaints.
        var problem = Assert.Single(Build(score).Problems);

        Assert.Equal(new Location("content/sound/test.score", line), problem.Where);
        Assert.Contains(message, problem.Message);
    }

    /// <summary>
    /// 100 whole cycles end where they began, so the loop closes. 100.25 cycles stop near the peak
    /// of the wave, which is a seam in a loop and a click at the end of an effect. Silence after
    /// the tone breaks the loop as well.
    /// </summary>
    [Theory]
    [InlineData("ambience", 0.1f, 100, 0, null)]
    [InlineData("ambience", 0.1f, 100.25, 0, "seam")]
    [InlineData("ambience", 0.1f, 100, 1000, "seam")]
    [InlineData("ambience", 0.01f, 100, 0, "level")]
    [InlineData("music", 0.1f, 100, 0, "less than 30 seconds")]
    [InlineData("effect", 0.1f, 100.25, 0, "ends with a click")]
    [InlineData("effect", 1f, 100, 1000, "clips")]
    public void Measurement_finds_each_fault(string kind, float peak, double cycles, int silentSamples, string? fault)
    {
        // The integer division gives the samples of one frame the same time, so the channels carry
        // the same tone.
        var tone = Enumerable.Range(0, Mixer.SampleRate * Mixer.Channels)
            .Select(i => peak * (float)Math.Sin(Math.Tau * cycles * (i / Mixer.Channels) / Mixer.SampleRate));

        var faults = SoundFaults.Find([.. tone, .. new float[silentSamples]], Kind(kind));

        // Only the first fault is compared, so the order in which Find reports them matters to
        // these cases.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, faults.First());
    }

    [Fact]
    public void The_check_names_missing_loud_and_copied_sounds()
    {
        var content = Build("effect MergeBall level=-8\n  a tone: C4*9\neffect Combo2 from=MergeBall");

        new SoundCheck().Check(content);

        var report = string.Join('\n', content.Problems);
        Assert.Contains("test.score:1: its level is", report);
        Assert.Contains("test.score:3: it sounds exactly like Sound/SFX/MergeBall.wav", report);
        Assert.Contains("Sound/SFX/Combo3.wav", report);
        Assert.Contains("Sound/BGM/InGame.ogg", report);
        // Combo2 has a sound and so is not missing, and the complaint about the copy gives its
        // line and the sound it repeats, not its own name.
        Assert.DoesNotContain("Combo2", report);
    }

    private static SoundKind Kind(string keyword) => SoundKind.All.Single(kind => kind.Keyword == keyword);

    private ContentSet Write(string score)
    {
        var folder = _root.CreateSubdirectory("content/sound").FullName;
        File.WriteAllText(Path.Combine(folder, "test.patches"), Patches);
        File.WriteAllText(Path.Combine(folder, "test.score"), score);
        return new ContentSet(_root.FullName, TextWriter.Null);
    }

    /// <summary>
    /// A mistake in the score does not throw here; it stays in Problems for the caller to examine.
    /// </summary>
    private ContentSet Build(string score)
    {
        var content = Write(score);
        new SoundStep().Build(content);
        return content;
    }
}
