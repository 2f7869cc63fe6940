namespace BloomDrop.Engine;

/// <summary>Plays sound for a node, in real time whatever the time scale. It is silent unless it is live.</summary>
public sealed class AudioSource : Component
{
    private readonly MixerChannel _channel = new();

    /// <summary>What <see cref="Play"/> starts. Changing it stops the clip it replaces.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                _channel.StopMainClip();
            field = value;
        }
    }

    public bool Loop
    {
        get => _channel.Loop;
        set => _channel.Loop = value;
    }

    /// <inheritdoc cref="MixerChannel.Volume"/>
    public float Volume
    {
        get => _channel.Volume;
        set => _channel.Volume = value;
    }

    /// <inheritdoc cref="MixerChannel.IsPlaying"/>
    public bool IsPlaying => _channel.IsPlaying;

    /// <inheritdoc cref="MixerChannel.IsPaused"/>
    public bool IsPaused => _channel.IsPaused;

    /// <summary>Starts <see cref="Clip"/> from its beginning, even if it was paused.</summary>
    public void Play()
    {
        if (IsLive && Clip is not null)
            _channel.Play(Clip);
    }

    /// <summary>Plays a clip once, over whatever else the source is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (IsLive && clip is not null)
            _channel.PlayOneShot(clip);
    }

    /// <inheritdoc cref="MixerChannel.Stop"/>
    public void Stop() => _channel.Stop();

    /// <inheritdoc cref="MixerChannel.Pause"/>
    public void Pause() => _channel.Pause();

    /// <summary>Goes on from where <see cref="Pause"/> stopped.</summary>
    public void Resume() => _channel.Resume();

    protected override void OnDisable() => Stop();
}
