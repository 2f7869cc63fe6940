namespace BloomDrop.Game;

/// <summary>A pooled effect that is over when all its particles are.</summary>
public abstract class BaseParticleAnimator : QMObject
{
    private List<Particles> m_Particles = [];

    protected virtual void OnComplete() => Pools.Push(this);

    protected override void OnCreate() => m_Particles = Node.GetAllInChildren<Particles>();

    protected override void OnFixedUpdate()
    {
        if (m_Particles.Count > 0 && !m_Particles.Exists(static particles => particles.IsPlaying))
            OnComplete();
    }
}
