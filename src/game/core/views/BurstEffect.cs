namespace BloomDrop.Game;

/// <summary>A pooled burst of particles that goes back to its pool once they have stopped.</summary>
public abstract class BurstEffect : QMObject
{
    protected Particles m_ParticleSystem = null!;

    protected override void OnUpdate()
    {
        if (!m_ParticleSystem.IsPlaying)
            Pools.Push(this);
    }
}
