namespace BloomDrop.Game;

/// <summary>The layer that holds a running level. It never becomes the top layer: its host stays on top.</summary>
public sealed class BrambleTrailInGame : QMLayer
{
    private AudioSource m_MusicAudioSource = null!;
    private AudioSource m_SoundAudioSource = null!;
    private LevelManager m_LevelManager = null!;
    private Camera m_Camera = null!;

    public override void Initialization() => UpdateDepth();

    /// <summary>Lays out the map, and returns the live picture of the level for the host to show.</summary>
    public Picture Begin(TrailHost host, Template map)
    {
        m_MusicAudioSource.Volume = host.MusicVolume;
        m_SoundAudioSource.Volume = host.SoundVolume;
        m_LevelManager.Begin(host, map);
        return m_Camera.DrawIntoPicture(Vector2.Round(m_Camera.Frame.Size));
    }
}
