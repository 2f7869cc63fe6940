namespace BloomDrop.Game;

/// <summary>A message of the craft screens, with one button.</summary>
public sealed class UICraftPopup : UIBasedPopup
{
    private Label m_LabelOfText = null!;

    public void Show(int textCode, Action? callback)
    {
        m_LabelOfText.Text = Texts.Get(textCode);
        m_ConfirmCallback = callback;
        Show();
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        CloseThen(m_ConfirmCallback);
    }
}
