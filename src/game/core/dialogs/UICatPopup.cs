namespace BloomDrop.Game;

/// <summary>The cat's message, with one button or with yes and no. It works before the bundles are loaded.</summary>
public sealed class UICatPopup : UIBasedPopup
{
    private Label m_Label = null!;
    private Node m_RootOfTwoButton = null!;
    private Node m_RootOfOneButton = null!;
    private Action? m_CancelCallback;
    private float m_DefaultFontSize;

    public override void Initialization()
    {
        base.Initialization();
        m_DefaultFontSize = m_Label.FontSize;
    }

    public void UpdateUI(string text, Action? confirmCallback, Action? cancelCallback)
    {
        m_Label.FontSize = m_DefaultFontSize;
        m_Label.Text = text;
        m_ConfirmCallback = confirmCallback;
        m_CancelCallback = cancelCallback;
    }

    /// <summary>Lasts until the next <see cref="UpdateUI"/>. A size of 0 keeps the template's.</summary>
    public void UpdateFontSize(int fontSize) => m_Label.FontSize = fontSize > 0 ? fontSize : m_DefaultFontSize;

    public void UpdateYesNoButton() => UpdateButtons(hasTwo: true);

    public void UpdateConfirmButton() => UpdateButtons(hasTwo: false);

    public void OnTouchConfirm()
    {
        Sfx.PlayPackaged(kSOUND_SFX.ConfirmButton);
        CloseThen(m_ConfirmCallback);
    }

    public void OnTouchCancel()
    {
        Sfx.PlayPackaged(kSOUND_SFX.CancelButton);
        CloseThen(m_CancelCallback);
    }

    /// <summary>A message with one button can be left only by that button.</summary>
    public override void OnEscapeEvent()
    {
        if (!m_RootOfOneButton.IsActive)
            base.OnEscapeEvent();
    }

    private void UpdateButtons(bool hasTwo)
    {
        m_RootOfTwoButton.SetActive(hasTwo);
        m_RootOfOneButton.SetActive(!hasTwo);
    }
}
