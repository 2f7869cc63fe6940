/*
 * Runs the fades and the shake of a background picture. StartTransition stops the running effect,
 * resets what it left behind and starts the next as a layer routine, while UpdateTexture swaps the
 * picture and can be overridden to show something else. The second texture holds a picture only
 * during a fade in.
 */
namespace BloomDrop.Game;

/// <summary>The picture behind a scene, with its fades and its shake.</summary>
public abstract class UIBasedBackground : UIBasedPartLayer<VNBackgroundData>
{
    private const string kBUNDLE_NAME = "BG";
    private const string kBUNDLE_PATH = "BG/{0}";

    protected Texture m_Texture = null!;

    /// <summary>Holds the old picture while the new one fades in over it.</summary>
    private Texture m_DummyTexture = null!;

    public override void DisposeObject()
    {
        base.DisposeObject();
        DisposeDummyTexture();
    }

    protected override void UpdateUI(VNBackgroundData data)
    {
        if (data.FILE_NAME.Length == 0)
            ExecuteEndCallback();
        else
            StartTransition(data);
    }

    protected virtual void UpdateTexture(VNBackgroundData data)
    {
        m_Texture.Picture = LoadPicture(kBUNDLE_NAME, kBUNDLE_PATH, data.FILE_NAME);
        m_Texture.Color = Color.White;
    }

    /// <summary>
    /// Rest brings the alpha back to 1, so a faded-out picture is tinted black instead of being
    /// left transparent.
    /// </summary>
    protected override void ShowEndState()
    {
        Rest();
        if (m_Data?.EFFECT == VNBackgroundData.kEFFECT.FadeOut)
            m_Texture.Color = Color.Black;
    }

    /// <summary>Cuts the last effect short and starts this record's.</summary>
    protected void StartTransition(VNBackgroundData data)
    {
        // Stopping comes before the reset, or the old routine could still change the alpha or
        // position afterwards.
        StopLayerRoutine();
        Rest();
        Show();
        m_IsProgress = true;
        switch (data.EFFECT)
        {
            case VNBackgroundData.kEFFECT.Shaking:
                StartLayerRoutine(StoryEffect.Shake(Node, data.DURATION, ExecuteEndCallback));
                break;
            case VNBackgroundData.kEFFECT.FadeOut:
                // The alpha falls as time passes: a quarter of the way through it is 0.75.
                StartLayerRoutine(
                    StoryEffect.Play(data.DURATION, share => m_Texture.Alpha = 1 - share, ExecuteEndCallback));
                break;
            case VNBackgroundData.kEFFECT.FadeIn:
                StartLayerRoutine(FadeIn(data));
                break;
            default:
                UpdateTexture(data);
                ExecuteEndCallback();
                break;
        }
    }

    private IEnumerator FadeIn(VNBackgroundData data)
    {
        // The old picture and its tint must be copied before UpdateTexture overwrites both.
        m_DummyTexture.Picture = m_Texture.Picture;
        m_DummyTexture.Color = m_Texture.Color;
        UpdateTexture(data);
        yield return StoryEffect.Play(data.DURATION, share => m_Texture.Alpha = share);
        DisposeDummyTexture();
        ExecuteEndCallback();
    }

    private void Rest()
    {
        DisposeDummyTexture();
        Node.LocalPosition = Vector2.Zero;
        m_Texture.Alpha = 1;
    }

    private void DisposeDummyTexture() => m_DummyTexture.Picture = null;
}
