namespace BloomDrop.Game;

/// <summary>Plays sound effects. Each call gives the sound's length in seconds, or 0 when it stays silent.</summary>
public static class Sfx
{
    /// <summary>Plays a sound over whatever else is sounding.</summary>
    public static float Play(kSOUND_SFX sound) => Play(sound.ToString());

    /// <summary>For the sounds that stories and mini-games name in their data.</summary>
    public static float Play(string fileName) => SoundManager.Instance.Play(kAUDIO.SFX, kBUNDLE.SFX, fileName, true);

    /// <summary>For what can sound before the bundles are loaded.</summary>
    public static float PlayPackaged(kSOUND_SFX sound) => SoundManager.Instance.Play(kAUDIO.SFX, sound);
}
