namespace BloomDrop.Game;

/// <summary>A pooled dialog. It is no layer of the stack, but while open it gets the back key before any.</summary>
public abstract class UIBasedPopup : QMLayer
{
    protected Action? m_ConfirmCallback;

    public override void Show()
    {
        base.Show();
        GameManager.Instance.AddPopup(this);
    }

    public override void OnEscapeEvent() => DisposePoolObject();

    /// <summary>Closes the dialog.</summary>
    public void DisposePoolObject()
    {
        m_ConfirmCallback = null;
        GameManager.Instance.RemovePopup(this);
        Pools.Push(this);
    }

    /// <summary>Closes the dialog before the call, so that the callback may open this very copy again.</summary>
    protected void CloseThen(Action? callback)
    {
        DisposePoolObject();
        callback?.Invoke();
    }
}
