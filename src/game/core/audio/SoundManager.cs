/*
 * Keeps an audio source for each added channel, with the place of its clips and the names of its
 * current and previous one. The public Play overloads find the channel, load the clip from the
 * package or a bundle, and end in the private Play, which overlays the clip or replaces the one
 * held. AddAudioSource must come first for a channel, since the other calls look it up through
 * GetSoundData.
 */
namespace BloomDrop.Game;

/// <summary>Plays music and sounds on named channels. Calls to a channel that was never added do nothing.</summary>
public sealed class SoundManager : SingletonGameObject<SoundManager>
{
    private readonly List<SoundData> m_ListOfSoundData = [];

    public void AddAudioSource(
        kAUDIO audioType,
        kBUNDLE? bundle,
        bool isLoop,
        string folderPath,
        string fileExtention,
        float curVolumn = 1,
        float maxVolume = 1)
    {
        var source = new Node(audioType.ToString(), Node).Add<AudioSource>();
        source.Loop = isLoop;
        // A null bundle formats to an empty name, which marks the channel as packaged.
        m_ListOfSoundData.Add(new SoundData
        {
            TYPE = audioType,
            AUDIO_SOURCE = source,
            BUNDLE_NAME = $"{bundle}",
            FOLDER_PATH = folderPath,
            FILE_EXTENSION = fileExtention,
            MAX_VOLUME = maxVolume,
        });
        // Must follow the Add, because SetVolume looks the channel up. For SFX it also changes ETC
        // and Storm if they are already there.
        SetVolume(audioType, curVolumn);
    }

    public SoundData? GetSoundData(kAUDIO audioType) => m_ListOfSoundData.Find(data => data.TYPE == audioType);

    public string GetBundleName(kAUDIO audioType) => GetSoundData(audioType)?.BUNDLE_NAME ?? "";

    public string GetFilePath(SoundData data, string fileName, bool isIgnoreExtension = false)
    {
        var path = data.FOLDER_PATH.AppendLastSlash() + fileName;
        // The extension may be given with or without its dot; "ogg" and ".ogg" lead to the same
        // path.
        return isIgnoreExtension ? path : $"{path}.{data.FILE_EXTENSION.TrimStart('.')}";
    }

    /// <summary>The ETC and Storm channels carry effects too, so they follow the volume of SFX.</summary>
    public void SetVolume(kAUDIO audioType, float volume)
    {
        // The channel's maximum scales the request: 0.5 with a maximum of 0.8 sets the source to
        // 0.4.
        if (GetSoundData(audioType) is { } data)
            data.AUDIO_SOURCE.Volume = volume * data.MAX_VOLUME;
        if (audioType != kAUDIO.SFX)
            return;

        SetVolume(kAUDIO.ETC, volume);
        SetVolume(kAUDIO.Storm, volume);
    }

    public void SetVolume(float volume) => m_ListOfSoundData.ForEach(data => SetVolume(data.TYPE, volume));

    /// <summary>
    /// Undoes the scaling of SetVolume, so a source at 0.4 with a maximum of 0.8 reports 0.5. An
    /// unknown channel gives 0.
    /// </summary>
    public float GetVolume(kAUDIO audioType) =>
        GetSoundData(audioType) is { } data ? data.AUDIO_SOURCE.Volume / data.MAX_VOLUME : 0;

    public bool IsPlaying(kAUDIO audioType) => GetSoundData(audioType) is { AUDIO_SOURCE.IsPlaying: true };

    public void Stop(kAUDIO audioType)
    {
        if (GetSoundData(audioType)?.AUDIO_SOURCE is not { } source)
            return;

        source.Stop();
        // Without this, a looping channel would take a later request for the same piece as already
        // playing and stay silent.
        source.Clip = null;
    }

    public void Stop() => m_ListOfSoundData.ForEach(data => Stop(data.TYPE));

    /// <summary>A channel that is silent drops its clip instead, so that resuming does not replay it.</summary>
    public void Pause(kAUDIO audioType)
    {
        if (GetSoundData(audioType)?.AUDIO_SOURCE is { IsPlaying: true } source)
            source.Pause();
        else
            Stop(audioType);
    }

    public void Pause() => m_ListOfSoundData.ForEach(data => Pause(data.TYPE));

    /// <summary>
    /// A paused source continues where it was; one that is neither paused nor playing starts the
    /// clip it holds.
    /// </summary>
    public void Resume(kAUDIO audioType)
    {
        var source = GetSoundData(audioType)?.AUDIO_SOURCE;
        if (source is { IsPaused: true })
            source.Resume();
        else if (source is { IsPlaying: false })
            source.Play();
    }

    public void Resume() => m_ListOfSoundData.ForEach(data => Resume(data.TYPE));

    /// <inheritdoc cref="Play(kAUDIO, string)"/>
    public float Play(kAUDIO audioType, Enum fileName) => Play(audioType, fileName.ToString());

    /// <summary>Plays a clip that is packaged with the program. Gives its length in seconds, or 0.</summary>
    public float Play(kAUDIO audioType, string fileName)
    {
        if (GetSoundData(audioType) is not { } data)
            return 0;

        var clip = ResourceManager.Instance.LoadResource<AudioClip>(GetFilePath(data, fileName));
        return Play(data, clip, fileName, false);
    }

    /// <inheritdoc cref="Play(kAUDIO, string, string, bool)"/>
    public float Play(kAUDIO audioType, kBUNDLE bundleType, Enum fileName, bool isPlayOneShot) =>
        Play(audioType, bundleType, fileName.ToString(), isPlayOneShot);

    /// <inheritdoc cref="Play(kAUDIO, string, string, bool)"/>
    public float Play(kAUDIO audioType, kBUNDLE bundleType, string fileName, bool isPlayOneShot) =>
        Play(audioType, bundleType.ToString(), fileName, isPlayOneShot);

    /// <summary>Plays a clip from a bundle. Gives its length in seconds, or 0 when nothing was started.</summary>
    public float Play(kAUDIO audioType, string bundleType, string fileName, bool isPlayOneShot)
    {
        // Checked before loading, so that an unknown channel costs no bundle access.
        if (GetSoundData(audioType) is not { } data)
            return 0;

        var clip = ResourceManager.Instance.LoadBundle<AudioClip>(bundleType, GetFilePath(data, fileName));
        return Play(data, clip, fileName, isPlayOneShot);
    }

    /// <summary>Plays the clip that the channel held before its current one.</summary>
    public float PlayBack(kAUDIO audioType, kBUNDLE bundleType, bool isPlayOneShot) =>
        GetSoundData(audioType) is { PREV_FILE_NAME.Length: > 0 } data
            ? Play(audioType, bundleType, data.PREV_FILE_NAME, isPlayOneShot)
            : 0;

    public override void DisposeObject()
    {
        // Silences the channels before the base class destroys the node.
        Stop();
        base.DisposeObject();
    }

    private static float Play(SoundData data, AudioClip? clip, string fileName, bool isPlayOneShot)
    {
        var source = data.AUDIO_SOURCE;
        // The name alone is not enough, since Stop drops the clip but leaves FILE_NAME. A paused
        // piece still holds its clip and counts as looping.
        var isLoopingIt = source.Loop && source.Clip is not null && data.FILE_NAME == fileName;
        // A muted channel records nothing either, so raising the volume later does not start the
        // piece asked for meanwhile.
        if (clip is null || source.Volume <= 0 || isLoopingIt)
            return 0;

        // Looping channels ignore the one-shot request, which is why music can pass true and still
        // replace its clip. A one-shot leaves the held clip and both names alone.
        if (isPlayOneShot && !source.Loop)
        {
            source.PlayOneShot(clip);
            return clip.Length;
        }

        // Only a clip still held becomes the previous one. After A then B, PlayBack plays A and
        // makes B previous, so repeated calls alternate; after A, B, Stop, C the previous one is
        // still A.
        if (source.Clip is not null)
            data.PREV_FILE_NAME = data.FILE_NAME;
        data.FILE_NAME = fileName;
        source.Clip = clip;
        source.Play();
        return clip.Length;
    }
}
