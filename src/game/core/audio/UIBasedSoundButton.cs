namespace BloomDrop.Game;

/// <summary>A button that plays a fixed sound when it is clicked.</summary>
/// <typeparam name="TAudio">Its members are named like the channels of <see cref="kAUDIO"/>.</typeparam>
/// <typeparam name="TFile">Its members are named like the clips' files.</typeparam>
public abstract class UIBasedSoundButton<TAudio, TFile> : Button
    where TAudio : struct, Enum
    where TFile : struct, Enum
{
    public TAudio m_AudioType;
    public TFile m_AudioFile;

    public void PlaySound()
    {
        var sound = SoundManager.Instance;
        var channel = m_AudioType.Parse<kAUDIO>();
        if (sound.GetBundleName(channel) is { Length: > 0 } bundle)
            sound.Play(channel, bundle, m_AudioFile.ToString(), false);
        else
            sound.Play(channel, m_AudioFile);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!OnClick.Has(nameof(PlaySound)))
            OnClick.Add(PlaySound);
    }
}
