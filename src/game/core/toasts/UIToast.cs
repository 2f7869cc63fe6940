/*
 * Keeps one callback per showing, from Show until the toast goes back to its pool.
 */
namespace BloomDrop.Game;

/// <summary>A pooled message. Its template's clip ends it by calling <see cref="EndCallback"/>.</summary>
public abstract class UIToast : QMObject
{
    protected Label m_LabelOfText = null!;

    private Action? m_Callback;

    public void Show(string text, Action? onEnd = null)
    {
        m_Callback = onEnd;
        m_LabelOfText.Text = text;
        Show();
    }

    public void Show(int textCode, bool useBundleText) => Show(Texts.Get(textCode, useBundleText));

    public void EndCallback()
    {
        // Read first, since DisposeObject clears the field; the callback then runs after the toast
        // is pushed back.
        var onEnd = m_Callback;
        DisposeObject();
        onEnd?.Invoke();
    }

    /// <summary>
    /// Called directly, this drops the callback without running it.
    /// </summary>
    public override void DisposeObject()
    {
        m_Callback = null;
        Pools.Push(this);
    }
}
