namespace BloomDrop.Game;

/// <summary>A picture over the whole scene, which stays until a tap, or a shake of the camera.</summary>
public abstract class UIBasedScreen : UIBasedPartLayer<VNScreenData>
{
    /// <summary>The duration of a shake that lasts until the layer is stopped.</summary>
    private const int kLIMITED = -1;

    /// <summary>The time from which such a shake counts up to its duration.</summary>
    private const int kLIMITED_TIME = -1_000_000_000;

    private const kTAG kCAMERA_TAG = kTAG.MainCamera;
    private const string kBUNDLE_NAME = "ScreenEffect";
    private const string kBUNDLE_PATH = "ScreenEffect/{0}";

    protected Texture m_Texture = null!;

    private Camera? m_Camera;

    public override void DisposeObject()
    {
        base.DisposeObject();
        StopEffect();
        m_Texture.Picture = null;
    }

    protected override void UpdateUI(VNScreenData data)
    {
        StopEffect();
        if (data.FILE_NAME.Length == 0 && data.EFFECT == VNScreenData.kEFFECT.None)
        {
            Hide();
            ExecuteEndCallback();
            return;
        }

        Show();
        m_IsProgress = true;
        UpdateTexture(data.FILE_NAME);
        if (data.EFFECT != VNScreenData.kEFFECT.Shaking)
            return;

        m_Camera = UtilManager.Instance.FindObject<Camera>(kCAMERA_TAG);
        var duration = data.DURATION == kLIMITED ? kLIMITED - kLIMITED_TIME : data.DURATION;
        if (m_Camera is not null)
            StartLayerRoutine(StoryEffect.Shake(m_Camera.Node, duration));
        ExecuteEndCallback();
    }

    protected void UpdateTexture(string fileName) =>
        m_Texture.Picture = LoadPicture(kBUNDLE_NAME, kBUNDLE_PATH, fileName);

    private void StopEffect()
    {
        StopLayerRoutine();
        m_Camera?.Node.LocalPosition = Vector2.Zero;
        m_Camera = null;
    }
}
