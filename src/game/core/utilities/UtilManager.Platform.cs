using System.Runtime.InteropServices;

namespace BloomDrop.Game;

public sealed partial class UtilManager
{
    private const string kDEVICE_TYPE = "Desktop";

    private Action? m_OpenURLCallback;

    public string Clipboard
    {
        get => Runtime.Host.Clipboard;
        set => Runtime.Host.Clipboard = value;
    }

    public void KillApp() => Runtime.Host.Quit();

    public string EscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>Opens the mail composer with a header that tells support who is writing, and from what.</summary>
    public void SendToMail(string emailAddress, string subject, string body, string uuid, int bundleVersion)
    {
        var text = string.Join(
            '\n',
            $"USER ID : {uuid}",
            $"OS : {RuntimeInformation.OSDescription}",
            $"DEVICE MODEL : {RuntimeInformation.OSArchitecture}/{Environment.MachineName}/{kDEVICE_TYPE}",
            $"APP VERSION : {Constants.kVERSION}",
            $"PATH VERSION : {bundleVersion}",
            "",
            body);
        OpenURL($"mailto:{emailAddress}?subject={EscapeURL(subject)}&body={EscapeURL(text)}");
    }

    /// <summary>
    /// Opens a web or mail link; the callback runs when the game next gains the focus. Links come from the server,
    /// and a desktop's opener also starts programs, so any other kind is refused and the callback runs at once.
    /// </summary>
    public void OpenURL(string path, Action? callback = null)
    {
        if (!Uri.TryCreate(path, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            QMDebug.LogWarning($"Refused to open \"{path}\", which is no web or mail link.");
            callback?.Invoke();
            return;
        }

        m_OpenURLCallback = callback;
        GameManager.OnApplicationFocusEvent -= OnReturnFromLink;
        if (callback is not null)
            GameManager.OnApplicationFocusEvent += OnReturnFromLink;
        Boot.Services.Links.Open(link);
    }

    private void OnReturnFromLink(bool hasFocus)
    {
        if (!hasFocus)
            return;

        GameManager.OnApplicationFocusEvent -= OnReturnFromLink;
        Callback.RunOnce(ref m_OpenURLCallback);
    }
}
