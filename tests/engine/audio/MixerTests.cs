/*
 * Feeds short generated WAV clips to the audio mixer and compares the samples it gives back. Sound
 * is either pulled through Mix, as a device would do, or only timed with Advance and the stepping
 * of a host. The mixer is static, so it is reset before and after each test; Pull moves it
 * forward, which makes the order of the pulls part of each test.
 */
namespace BloomDrop.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Second = Mixer.SampleRate;

    private readonly MixerChannel _channel = new();

    public MixerTests() => Mixer.Reset();

    public void Dispose() => Mixer.Reset();

    [Fact]
    public void One_shots_overlap_the_main_clip_at_the_channels_volume()
    {
        var started = new List<string>();
        Mixer.ClipStarted += clip => started.Add(clip.Name);
        _channel.Volume = 0.5f;
        _channel.Play(Clip("music", 0.2f, 0.2f, 0.2f));
        _channel.PlayOneShot(Clip("pop", 0.4f));
        _channel.PlayOneShot(Clip("ding", 0.6f, 0.6f));

        // At volume 0.5 the first frame is (0.2 + 0.4 + 0.6) / 2 = 0.6, the second (0.2 + 0.6) / 2
        // = 0.4, and the third is the music alone.
        Assert.Equal([0.6f, 0.4f, 0.1f, 0f], Pull(4));
        Assert.Equal(["music", "pop", "ding"], started);
        Assert.False(_channel.IsPlaying);
    }

    [Fact]
    public void A_loop_wraps_without_a_gap_while_a_one_shot_on_it_plays_once()
    {
        _channel.Loop = true;
        _channel.Play(Clip("loop", 0.1f, 0.2f));
        // The loop begins near silence although its first sample is 0.1, so a whole second is
        // pulled to reach its full level before exact values are compared.
        Assert.InRange(Pull(Second)[0], 0, 0.01f);
        _channel.PlayOneShot(Clip("pop", 0.4f));

        // The first frame is 0.1 of the loop plus 0.4 of the pop. Five frames end halfway through
        // the two-sample loop, so the next pull begins with 0.2.
        Assert.Equal([0.5f, 0.2f, 0.1f, 0.2f, 0.1f], Pull(5));
        Assert.Equal([0.2f, 0.1f], Pull(2));
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips()
    {
        // Five times 0.9 is 4.5, far beyond full scale; the mix must be held at 1 and -1.
        for (var i = 0; i < 5; i++)
            _channel.PlayOneShot(Clip("bang", 0.9f, -0.9f));

        Assert.Equal([1f, -1f], Pull(2));
    }

    [Fact]
    public void Stopping_fades_out_quickly_and_a_paused_mixer_keeps_its_place()
    {
        // The single 0.1 in front marks the place: hearing it after the pause proves that the
        // paused pull used up no frame.
        _channel.Play(Clip("tone", [0.1f, .. Enumerable.Repeat(0.5f, Second)]));
        Mixer.Paused = true;
        Assert.Equal([0f], Pull(1));
        Mixer.Paused = false;
        Assert.Equal([0.1f], Pull(1));

        _channel.Stop();
        Assert.False(_channel.IsPlaying);
        // The channel reports that it stopped at once, but its sound still runs out over this
        // fiftieth of a second, from near 0.5 down to exactly 0.
        var fade = Pull(Second / 50);
        Assert.InRange(fade[0], 0.45f, 0.5f);
        Assert.Equal(0, fade[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_device_a_clip_plays_for_its_length_and_pauses_do_not_count(bool loop)
    {
        _channel.Loop = loop;
        _channel.Play(Clip("second", new float[Second]));
        Mixer.Advance(0.6);
        _channel.Pause();
        Mixer.Advance(5);
        Assert.False(_channel.IsPlaying);

        _channel.Resume();
        // Played time is now 0.6 + 0.3 = 0.9 s, as the 5 s of pause are left out. The next 0.2 s
        // pass the end of the clip, and only a loop goes on.
        Mixer.Advance(0.3);
        Assert.True(_channel.IsPlaying);
        Mixer.Advance(0.2);
        Assert.Equal(loop, _channel.IsPlaying);
    }

    [Fact]
    public void A_source_waits_for_the_focus_and_falls_silent_with_its_clip_or_its_node()
    {
        using var host = new HeadlessHost().Start();
        var source = new Node("Radio").Add<AudioSource>();
        source.Clip = Clip("second", new float[Second]);
        source.Play();
        Runtime.SetFocus(false);
        // Twice the length of the clip passes without focus, yet the source must still have its
        // full second left to play.
        host.StepSeconds(2);
        Runtime.SetFocus(true);
        Assert.True(source.IsPlaying);
        host.StepSeconds(1.1f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Clip = Clip("other", new float[Second]);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Node.SetActive(false);
        source.PlayOneShot(source.Clip);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Damaged_files_are_refused_by_name()
    {
        // In order: an empty file, an Ogg file that breaks off, a WAV one byte shorter than its
        // header says, and a WAV whose rate differs from the mixer's.
        byte[][] files = [[], [.. "OggS, but no more"u8], Wav([0.5f, 0.5f])[..^1], Wav([0.5f], rate: 8000)];

        foreach (var bytes in files)
        {
            var error = Assert.Throws<InvalidDataException>(() => AudioClip.FromBytes("bad", bytes));
            Assert.Contains("'bad'", error.Message);
        }
    }

    /// <summary>The left channel of the next frames, rounded past 16-bit noise.</summary>
    private static float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        Mixer.Mix(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => MathF.Round(frame[0], 3))];
    }

    private static AudioClip Clip(string name, params float[] samples) => AudioClip.FromBytes(name, Wav(samples));

    private static byte[] Wav(float[] samples, int rate = Mixer.SampleRate)
    {
        // Full scale is short.MaxValue, and the cast drops the fraction, so a sample may come back
        // slightly smaller; Pull's rounding to three places hides that.
        var pcm = samples.SelectMany(sample => BitConverter.GetBytes((short)(sample * short.MaxValue))).ToArray();
        // One channel of 16-bit samples takes 2 bytes a frame, hence rate * 2 bytes a second.
        byte[] format = [1, 0, 1, 0, .. Int(rate), .. Int(rate * 2), 2, 0, 16, 0];
        // The 36 counts what follows the size field besides the samples: 4 bytes of "WAVE", 24 of
        // the format chunk and 8 of the data header.
        return [.. "RIFF"u8, .. Int(36 + pcm.Length), .. "WAVEfmt "u8, .. Int(16), .. format,
            .. "data"u8, .. Int(pcm.Length), .. pcm];

        static byte[] Int(int value) => BitConverter.GetBytes(value);
    }
}
