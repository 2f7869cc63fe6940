namespace BloomDrop.Game;

/// <summary>The explosion of a bomb ball, whose smoke fills the screen.</summary>
public sealed class BombShells : QMObject
{
    private Action? m_DisposeCallback;

    /// <param name="position">In the scene.</param>
    public void Show(Vector2 position, Action disposeCallback)
    {
        m_DisposeCallback = disposeCallback;
        Node.Position = position;
        Show();
    }

    /// <summary>Called by the end of its clip.</summary>
    public void OnComplete()
    {
        Callback.RunOnce(ref m_DisposeCallback);
        Pools.Push(this);
    }

    public override void DisposeObject() => m_DisposeCallback = null;
}
