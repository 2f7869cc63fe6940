/*
 * Sets the sprite's atlas and then its sprite name, returning true even if the atlas loads as
 * null; without a sprite it loads nothing and returns false.
 */
namespace BloomDrop.Game;

/// <summary>Binds a sprite of a bundle's atlas.</summary>
public sealed class BundleSpriteInitializer : BundleInitializer
{
    private Sprite? m_Sprite;
    private string m_Path = "";
    private string m_AtlasName = "";
    private string m_SpriteName = "";

    protected override bool TryBind()
    {
        if (m_Sprite is null)
            return false;

        m_Sprite.Atlas = Load<Atlas>(m_Path + m_AtlasName, ".asset");
        m_Sprite.SpriteName = m_SpriteName;
        return true;
    }
}
