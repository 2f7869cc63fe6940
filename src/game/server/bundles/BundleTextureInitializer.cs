/*
 * Puts the loaded ".png" on the texture, even when it is null; path and name are joined as they
 * stand, with nothing between them.
 */
namespace BloomDrop.Game;

/// <summary>Binds a bundle's picture to a texture.</summary>
public sealed class BundleTextureInitializer : BundleInitializer
{
    private Texture? m_Texture;
    private string m_TextureName = "";
    private string m_TexturePath = "";

    protected override bool TryBind()
    {
        if (m_Texture is null)
            return false;

        m_Texture.Picture = Load<Picture>(m_TexturePath + m_TextureName, ".png");
        return true;
    }
}
