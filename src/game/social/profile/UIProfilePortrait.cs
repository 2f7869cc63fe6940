/*
 * Draws photo and frame through SpriteManager, together or one at a time, passing each its own
 * size.
 */
namespace BloomDrop.Game;

/// <summary>A player's photo in its frame.</summary>
public sealed class UIProfilePortrait : QMObject
{
    /// <summary>
    /// Despite the k names, these are instance fields, so portraits can differ in size.
    /// </summary>
    public int kMAX_PHOTO_SIZE = 99;
    public int kMAX_FRAME_SIZE = 99;

    private Sprite m_SpriteOfPhoto = null!;
    private Texture m_TextureOfFrame = null!;

    public void UpdateUI(int photoIndex, int frameIndex)
    {
        UpdatePhoto(photoIndex);
        UpdateFrame(frameIndex);
    }

    public void UpdatePhoto(int photoIndex) =>
        SpriteManager.Instance.UpdateProfilePhoto(m_SpriteOfPhoto, photoIndex, kMAX_PHOTO_SIZE);

    public void UpdateFrame(int frameIndex) =>
        SpriteManager.Instance.UpdateProfileFrame(m_TextureOfFrame, frameIndex, kMAX_FRAME_SIZE);
}
