/*
 * Replaces the renderer's pictures with the one loaded from path, name and ".png", or with an
 * empty list when nothing loads; a null renderer returns false.
 */
namespace BloomDrop.Game;

/// <summary>Binds a bundle's picture as the look of particles.</summary>
public sealed class BundleParticleInitializer : BundleInitializer
{
    private Particles? m_Renderer;
    private string m_Path = "";
    private string m_MaterialName = "";

    protected override bool TryBind()
    {
        if (m_Renderer is null)
            return false;

        m_Renderer.Pictures = Load<Picture>(m_Path + m_MaterialName, ".png") is { } picture ? [picture] : [];
        return true;
    }
}
