namespace BloomDrop.Game;

/// <summary>Shares the screen as it is, buttons included.</summary>
public static class ScreenshotShare
{
    private const int kTEXT_CAPTION = 104000;

    /// <summary>Only a picture that was really shared is reported to the backend.</summary>
    public static IEnumerator CaptureScreenshot()
    {
        yield return Wait.EndOfFrame;
        if (Boot.Services.Share.Share(Renderer.Capture(), Texts.Get(kTEXT_CAPTION)))
            NetworkManager.Instance.ReqShareSNS();
    }
}
