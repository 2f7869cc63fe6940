namespace BloomDrop.Game;

/// <summary>The burst over a newly placed item. It outlives the installer, and removes itself.</summary>
public sealed class PlaceEffect : Component
{
    private Particles m_Particles = null!;

    protected override void OnUpdate()
    {
        if (!m_Particles.IsPlaying)
            Node.Destroy();
    }
}
