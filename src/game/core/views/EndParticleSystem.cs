namespace BloomDrop.Game;

/// <summary>Deactivates its node once all of its particles have finished.</summary>
public sealed class EndParticleSystem : QMObject
{
    public List<Particles> m_Particles = [];

    protected override void OnFixedUpdate()
    {
        if (m_Particles.Count > 0 && !m_Particles.Exists(particles => particles.IsPlaying))
            Hide();
    }
}
