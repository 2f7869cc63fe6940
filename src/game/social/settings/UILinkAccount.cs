/*
 * Each provider button hands its account type and the matching link method to Link, which waits
 * for the provider's answer. Success records the new type and saves it, failure shows a toast, and
 * either way the popup closes.
 */
namespace BloomDrop.Game;

/// <summary>Links a guest's garden to a provider, so that signing out no longer loses it.</summary>
public sealed class UILinkAccount : QMLayer
{
    private const int kTEXT_LINK_FAILED = 11025;

    private Grid m_Grid = null!;
    private Node m_RootOfAppleButton = null!;
    private Node m_RootOfGoogleButton = null!;

    public override void Initialization()
    {
        base.Initialization();
        m_RootOfAppleButton.SetActive(false);
        m_RootOfGoogleButton.SetActive(true);
        // The layout comes after both switches, so that the grid arranges the buttons as they will
        // be seen.
        m_Grid.Reposition();
    }

    public override void OnEscapeEvent() => Layers.Close<UILinkAccount>();

    public void OnTouchGoogle() => Link(kACCOUNT_TYPE.Google, IdentityManager.Instance.LinkWithGoogle);

    public void OnTouchFacebook() => Link(kACCOUNT_TYPE.Facebook, IdentityManager.Instance.LinkWithFacebook);

    public void OnTouchApple() => Link(kACCOUNT_TYPE.Apple, IdentityManager.Instance.LinkWithApple);

    private static void SuccessLinkAccount(kACCOUNT_TYPE type)
    {
        var data = DataManager.Instance;
        // Both copies must change together: UISetting prints the type from UserData but tells a
        // guest by the one in SettingData.
        data.UserData.ACCOUNT_TYPE = type;
        data.SettingData.ACCOUNT_TYPE = type;
        data.SaveSettingData();
        // An open UISetting hides its link button only when its Redraw runs again.
        GameManager.Instance.RedrawOpenLayersSoon();
        Layers.Close<UILinkAccount>();
    }

    private static void FailLinkAccount()
    {
        ToastManager.Instance.ShowVadivoruToast(kTEXT_LINK_FAILED);
        Layers.Close<UILinkAccount>();
    }

    private static void Link(kACCOUNT_TYPE type, Action<Action<bool>> linkWithProvider)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        linkWithProvider(isLinked =>
        {
            if (isLinked)
                SuccessLinkAccount(type);
            else
                IdentityManager.Instance.Delay(Time.Delta, FailLinkAccount);
        });
    }
}
