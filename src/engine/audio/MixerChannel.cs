namespace BloomDrop.Engine;

/// <summary>One volume's worth of sound: a main clip that may loop, and one-shots that overlap it.</summary>
public sealed class MixerChannel
{
    /// <summary>Beyond this many one-shots the oldest gives way.</summary>
    public const int MaxOneShots = 16;

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Whether the main clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => Mixer.VoicesOf(this).Any(voice => !voice.IsPaused);

    /// <summary>Whether something waits for <see cref="Resume"/>.</summary>
    public bool IsPaused => Mixer.VoicesOf(this).Any(voice => voice.IsPaused);

    /// <summary>Replaces the main clip, from its beginning.</summary>
    public void Play(AudioClip clip)
    {
        StopMainClip();
        Mixer.Start(this, clip, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip)
    {
        foreach (var voice in Mixer.VoicesOf(this).Where(voice => voice.IsOneShot).SkipLast(MaxOneShots - 1))
            voice.IsStopped = true;
        Mixer.Start(this, clip, isOneShot: true);
    }

    public void StopMainClip()
    {
        foreach (var voice in Mixer.VoicesOf(this).Where(voice => !voice.IsOneShot))
            voice.IsStopped = true;
    }

    /// <summary>Stops the main clip and the one-shots.</summary>
    public void Stop() => Mixer.VoicesOf(this).ForEach(voice => voice.IsStopped = true);

    /// <summary>Holds what is playing now; sounds started later are heard.</summary>
    public void Pause() => Mixer.VoicesOf(this).ForEach(voice => voice.IsPaused = true);

    public void Resume() => Mixer.VoicesOf(this).ForEach(voice => voice.IsPaused = false);
}
