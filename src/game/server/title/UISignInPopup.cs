namespace BloomDrop.Game;

/// <summary>The choice of a sign-in provider. The sign-in closes it when its result arrives.</summary>
public sealed class UISignInPopup : QMLayer
{
    public void OnTouchGoogle() => SignIn(kACCOUNT_TYPE.Google);

    public void OnTouchApple() => SignIn(kACCOUNT_TYPE.Apple);

    public void OnTouchFacebook() => SignIn(kACCOUNT_TYPE.Facebook);

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Notify<UITitle>(UITitle.kNOTIFY.CancelSignIn);
        Layers.Close<UISignInPopup>();
    }

    private static void SignIn(kACCOUNT_TYPE type)
    {
        Sfx.PlayPackaged(kSOUND_SFX.ClickButton);
        NetworkManager.Instance.ReqSignIn(type);
    }
}
