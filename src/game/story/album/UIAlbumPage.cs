namespace BloomDrop.Game;

/// <summary>What the album shows under its tabs. It leaves the back key to the album.</summary>
public abstract class UIAlbumPage : QMLayer
{
    private readonly List<QMObject> m_ListOfSlot = [];

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
    }

    public override void DisposeObject() => Pools.Dispose(m_ListOfSlot);

    /// <summary>Shows a pooled slot, which goes back to its pool with the page.</summary>
    protected T AddSlot<T>(Node parent) where T : QMObject
    {
        var slot = Pools.Show<T>(parent);
        m_ListOfSlot.Add(slot);
        return slot;
    }
}
