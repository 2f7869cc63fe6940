/*
 * Open creates the layer and passes the name to UpdateUI, which loads the picture; sharing runs as
 * a routine on the layer.
 */
namespace BloomDrop.Game;

/// <summary>Shows one illustration over everything, to look at and to share.</summary>
public sealed class UIAlbumIllust : QMLayer
{
    private Texture m_Texture = null!;
    private Node m_RootOfShareButton = null!;

    public static void Open(string illustName) =>
        Layers.Open<UIAlbumIllust>(Constants.kPREFAB_UI_ALBUM_ILLUST, viewer => viewer.UpdateUI(illustName));

    public void UpdateUI(string illustName) => SpriteManager.Instance.UpdateAlbumIllust(m_Texture, illustName);

    public void OnTouchShare()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StartRoutine(CaptureScreenshot());
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UIAlbumIllust>();
    }

    /// <summary>
    /// Lets go of the picture, so the texture doesn't keep it after closing.
    /// </summary>
    public override void DisposeObject() => m_Texture.Picture = null;

    private IEnumerator CaptureScreenshot()
    {
        // Hidden so that the button isn't in the screenshot, and shown again only when the capture
        // routine has ended.
        m_RootOfShareButton.SetActive(false);
        yield return ScreenshotShare.CaptureScreenshot();
        m_RootOfShareButton.SetActive(true);
    }
}
