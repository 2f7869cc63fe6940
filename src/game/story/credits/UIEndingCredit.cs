namespace BloomDrop.Game;

/// <summary>The credits after an episode's last story. They cannot be skipped, and close by themselves.</summary>
public sealed class UIEndingCredit : QMLayer
{
    private const float kDISPOSE_DELAY = 3;

    private ClipPlayer m_VideoPlayer = null!;
    private string m_Soundtrack = "";
    private float m_Tick;

    public override void Initialization()
    {
        base.Initialization();
        m_VideoPlayer.Play();
        Music.Stop();
        Music.Play(m_Soundtrack);
    }

    protected override void OnUpdate()
    {
        if (m_VideoPlayer.IsPlaying)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < kDISPOSE_DELAY)
            return;

        Music.Stop();
        Layers.Close<UIEndingCredit>();
    }
}
