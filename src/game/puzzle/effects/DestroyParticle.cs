namespace BloomDrop.Game;

/// <summary>Destroys its node once the particles under it are gone, for bursts that play only once.</summary>
public sealed class DestroyParticle : Component
{
    private Particles? m_Particles;

    protected override void OnStart() => m_Particles = Node.GetInChildren<Particles>();

    protected override void OnFixedUpdate()
    {
        if (m_Particles is not { IsPlaying: true })
            Node.Destroy();
    }
}
