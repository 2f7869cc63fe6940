/*
 * Opened by UIFavorability with the index from the reward request; an index without album data
 * leaves the texture as it was, and the back key closes the layer.
 */
namespace BloomDrop.Game;

/// <summary>Shows the picture that full favorability has earned.</summary>
public sealed class UIFavorabilityRewardPopup : QMLayer
{
    private Texture m_Texture = null!;

    public void UpdateUI(int illustIndex)
    {
        if (TableManager.Instance.GetAlbumData(illustIndex) is { } album)
            SpriteManager.Instance.UpdateAlbumIllust(m_Texture, album.ILLUST_NAME);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIFavorabilityRewardPopup>();
    }
}
