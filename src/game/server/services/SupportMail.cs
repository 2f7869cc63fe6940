namespace BloomDrop.Game;

/// <summary>Starts a mail to support that already names the player and the content's version.</summary>
public static class SupportMail
{
    private const string kADDRESS_VARIABLE = "BLOOMDROP_SUPPORT_MAIL";
    private const string kDEFAULT_ADDRESS = "support@bloomdrop.example";
    private const int kTEXT_SUBJECT = 11014;

    public static void Open() => UtilManager.Instance.SendToMail(
        Environment.GetEnvironmentVariable(kADDRESS_VARIABLE) ?? kDEFAULT_ADDRESS,
        Texts.Get(kTEXT_SUBJECT),
        body: "",
        IdentityManager.Instance.GetUUID(),
        DataManager.Instance.ServerData.VERSION.BUNDLE_VERSION);
}
