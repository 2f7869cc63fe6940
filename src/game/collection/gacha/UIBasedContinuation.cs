namespace BloomDrop.Game;

/// <summary>Asks whether to draw once or ten times.</summary>
public abstract class UIBasedContinuation : UIBasedClosableLayer
{
    protected const int kMULTIPLE_CONTINUATION = 10;

    /// <summary>Gets the number of draws once they are confirmed and can be paid.</summary>
    protected Action<int>? m_TouchCallback;

    public void OnTouchOnce() => Choose(1);

    public void OnTouchMultiple() => Choose(kMULTIPLE_CONTINUATION);

    protected abstract void ShowConfirmPopup(int continuation);

    private void Choose(int continuation)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        ShowConfirmPopup(continuation);
    }
}
