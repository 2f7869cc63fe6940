/*
 * Shows a question and keeps one callback, which confirming runs after the dialog is back in its
 * pool and cancelling or the back key discards.
 */
namespace BloomDrop.Game;

/// <summary>Vadivoru's question, with confirm and cancel.</summary>
public sealed class UIVadivoruPopup : UIBasedPopup
{
    private Label m_Label = null!;

    public void UpdateUI(string text, Action? confirmCallback)
    {
        m_Label.Text = text;
        m_ConfirmCallback = confirmCallback;
    }

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        CloseThen(m_ConfirmCallback);
    }

    public void OnTouchCancel()
    {
        Sfx.Play(kSOUND_SFX.CancelButton);
        DisposePoolObject();
    }
}
