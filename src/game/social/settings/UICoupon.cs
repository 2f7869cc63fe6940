namespace BloomDrop.Game;

/// <summary>Redeems a coupon. A code that cannot be one is ignored without a word.</summary>
public sealed class UICoupon : UIBasedClosableLayer
{
    public const int kMIN_LENGTH = 4;
    public const int kMAX_LENGTH = 16;

    private const int kTEXT_REDEEMED = 109127;
    private const int kTEXT_USED = 109512;

    private Label m_Label = null!;

    /// <summary>The code sent from here, as the backend keeps it; null until one is sent.</summary>
    private string? m_SentCode;

    /// <summary>
    /// A code sent from here that is now among the player's coupons, though its answer was lost, leaves nothing to do
    /// here. A code being typed is the player's own and is left alone.
    /// </summary>
    public override void Redraw()
    {
        if (m_SentCode is not { } code || !DataManager.Instance.UserData.HasCoupon(code))
            return;

        ToastManager.Instance.ShowBlueToast(kTEXT_REDEEMED);
        Close();
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var typed = m_Label.Text.Trim();
        if (typed.Length < kMIN_LENGTH || typed.Length > kMAX_LENGTH || !typed.IsEnglishAndNumber())
            return;

        var code = typed.ToUpperInvariant();
        if (DataManager.Instance.UserData.HasCoupon(code))
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_USED);
            return;
        }

        m_SentCode = code;
        NetworkManager.Instance.ReqUseCoupon(code, Close);
    }
}
