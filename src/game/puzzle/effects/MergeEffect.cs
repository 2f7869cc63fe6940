namespace BloomDrop.Game;

/// <summary>The pop of a ball, with petals in its colour.</summary>
public sealed class MergeEffect : SizedBurstEffect
{
    private List<Color> m_ParticleColor = [];

    public override void UpdateUI(int level)
    {
        m_ParticleSystem.Color = OfLevel(m_ParticleColor, level);
        base.UpdateUI(level);
    }
}
