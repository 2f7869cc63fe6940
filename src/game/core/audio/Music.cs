namespace BloomDrop.Game;

/// <summary>The background music. Asking for the piece that is playing does not restart it.</summary>
public static class Music
{
    public static void Play(kSOUND_BGM piece) => Play(piece.ToString());

    /// <summary>For the pieces that stories name in their scripts.</summary>
    public static void Play(string fileName) => SoundManager.Instance.Play(kAUDIO.BGM, kBUNDLE.BGM, fileName, true);

    /// <summary>Goes back to the piece that played before the current one.</summary>
    public static void PlayBack() => SoundManager.Instance.PlayBack(kAUDIO.BGM, kBUNDLE.BGM, true);

    public static void Pause() => SoundManager.Instance.Pause(kAUDIO.BGM);

    public static void Resume() => SoundManager.Instance.Resume(kAUDIO.BGM);

    public static void Stop() => SoundManager.Instance.Stop(kAUDIO.BGM);
}
