namespace BloomDrop.Game;

/// <summary>Reveals what was made. It cannot be closed before its clip has ended.</summary>
public abstract class UIBasedResultPopup : UIBasedClosableLayer
{
    protected ClipPlayer m_Animation = null!;
    protected Label m_LabelOfName = null!;

    private SpineObject? m_SpineObject;

    protected abstract kSOUND_SFX CloseSound { get; }

    /// <summary>An event of the clips.</summary>
    public void OnRevealed() => Dolls.Cheer(m_SpineObject);

    public override void OnEscapeEvent()
    {
        // Closed first, because the opener stops the effects then.
        if (!m_Animation.IsPlaying)
            Close();
        Sfx.Play(CloseSound);
    }

    public override void DisposeObject() => Dolls.DisposeFigure(ref m_SpineObject);

    protected void ShowDoll(int itemCode, Node anchor)
    {
        m_LabelOfName.Text = Dolls.GetName(itemCode);
        Dolls.ShowFigure(ref m_SpineObject, itemCode, anchor);
    }
}
