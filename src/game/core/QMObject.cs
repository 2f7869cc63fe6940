namespace BloomDrop.Game;

/// <summary>The base of every script of the game.</summary>
public abstract class QMObject : Component
{
    /// <summary>The one clean-up call, made by the layer stack, the pools and the lists of slots.</summary>
    public virtual void DisposeObject() { }

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
