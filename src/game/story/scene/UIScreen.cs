/*
 * Plays a flash by raising a white picture's alpha and lowering it again, and hides the layer for
 * any other record. UpdateUI ends the record straight away while the flash runs on, and
 * ForceQuitProgress cuts it off at alpha 0.
 */
namespace BloomDrop.Game;

/// <summary>The white flash, which is the only screen effect of our stories. It never holds the story up.</summary>
public sealed class UIScreen : UIBasedScreen
{
    private const string kFLASH_PICTURE = "WHITE";

    public override void ForceQuitProgress(bool isSkip)
    {
        if (m_Data is not null)
        {
            StopLayerRoutine();
            m_Texture.Alpha = 0;
        }

        base.ForceQuitProgress(isSkip);
    }

    protected override void UpdateUI(VNScreenData data)
    {
        if (data.EFFECT == VNScreenData.kEFFECT.Flash)
        {
            UpdateTexture(kFLASH_PICTURE);
            Show();
            // A duration of 0 becomes 1 second, so each half lasts 0.5.
            StartLayerRoutine(UpdateFlash(StoryEffect.Seconds(data.DURATION) / 2));
        }
        else
        {
            Hide();
        }

        ExecuteEndCallback();
    }

    private IEnumerator UpdateFlash(float half)
    {
        yield return StoryEffect.Play(half, share => m_Texture.Alpha = share);
        yield return StoryEffect.Play(half, share => m_Texture.Alpha = 1 - share);
    }
}
