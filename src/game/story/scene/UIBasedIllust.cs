/*
 * Shows or hides an illustration, fading it through the alpha of its backdrop. UpdateUI loads both
 * pictures and either runs a fade, which ends the record when it finishes, or ends it at once;
 * ShowEndState jumps to the fade's last value.
 */
namespace BloomDrop.Game;

/// <summary>An illustration on a backdrop. It holds the story up while it fades.</summary>
public abstract class UIBasedIllust : UIBasedPartLayer<VNIllustData>
{
    /// <summary>The illustration is its child, and so fades with it.</summary>
    private Texture m_TextureOfBG = null!;

    private Texture m_TextureOfPhoto = null!;

    public override void DisposeObject()
    {
        base.DisposeObject();
        m_TextureOfBG.Picture = null;
        m_TextureOfPhoto.Picture = null;
    }

    protected override void UpdateUI(VNIllustData data)
    {
        // An earlier fade would otherwise keep writing its alpha over the new illustration.
        StopLayerRoutine();
        if (data.FILE_NAME.Length == 0)
        {
            Hide();
            ExecuteEndCallback();
            return;
        }

        Show();
        m_IsProgress = true;
        UpdateTexture(data);
        if (data.EFFECT is VNIllustData.kEFFECT.FadeIn or VNIllustData.kEFFECT.FadeOut)
            StartLayerRoutine(StoryEffect.Play(data.DURATION, ShowFade, ExecuteEndCallback));
        else
            ExecuteEndCallback();
    }

    protected override void ShowEndState() => ShowFade(1);

    private static void Load(Texture texture, string name)
    {
        // An empty name clears the texture, and a picture that already bears the name is not
        // requested again.
        if (name.Length == 0)
            texture.Picture = null;
        else if (texture.Picture?.Name != name)
            SpriteManager.Instance.UpdateAlbumIllust(texture, name);
    }

    private void UpdateTexture(VNIllustData data)
    {
        Load(m_TextureOfBG, data.BG_NAME);
        Load(m_TextureOfPhoto, data.FILE_NAME);
        // An earlier fade out may have left this at 0.
        m_TextureOfBG.Alpha = 1;
        m_TextureOfPhoto.Node.LocalPosition = new Vector2(data.X, data.Y);
    }

    /// <summary>
    /// At a share of 0.25 a fade out gives 0.75 and anything else 0.25.
    /// </summary>
    private void ShowFade(float share) =>
        m_TextureOfBG.Alpha = m_Data?.EFFECT == VNIllustData.kEFFECT.FadeOut ? 1 - share : share;
}
