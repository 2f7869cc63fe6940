namespace BloomDrop.Game;

/// <summary>A button that plays a fixed sound when it is clicked.</summary>
public abstract class UIBasedSoundButton<TFile> : Button where TFile : struct, Enum
{
    public kAUDIO m_AudioType = kAUDIO.SFX;
    public TFile m_AudioFile;

    public void PlaySound()
    {
        var sound = SoundManager.Instance;
        if (sound.GetSoundData(m_AudioType)?.BUNDLE is { } bundle)
            sound.Play(m_AudioType, bundle, m_AudioFile, false);
        else
            sound.Play(m_AudioType, m_AudioFile);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!OnClick.Has(nameof(PlaySound)))
            OnClick.Add(PlaySound);
    }
}
