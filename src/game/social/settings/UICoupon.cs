namespace BloomDrop.Game;

/// <summary>Redeems a coupon. A code that cannot be one is ignored without a word.</summary>
public sealed class UICoupon : UIBasedClosableLayer
{
    public const int kMIN_LENGTH = 4;
    public const int kMAX_LENGTH = 16;

    private Label m_Label = null!;

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var code = m_Label.Text.Trim();
        var isWellFormed = code.Length >= kMIN_LENGTH && code.Length <= kMAX_LENGTH && code.IsEnglishAndNumber();
        if (isWellFormed && !DataManager.Instance.UserData.HasCoupon(code))
            NetworkManager.Instance.ReqUseCoupon(code.ToUpperInvariant(), Close);
    }
}
