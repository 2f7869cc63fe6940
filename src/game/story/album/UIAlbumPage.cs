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

    /// <summary>Draws the slots again from the game's data, keeping the scroll.</summary>
    public override void Redraw()
    {
        foreach (var slot in m_ListOfSlot)
        {
            switch (slot)
            {
                case UIAlbumSlot picture:
                    picture.Redraw();
                    break;
                case UIEpisodeAlbumSlot episode:
                    episode.Redraw();
                    break;
            }
        }
    }

    /// <summary>Shows a pooled slot, which goes back to its pool with the page.</summary>
    protected T AddSlot<T>(Node parent) where T : QMObject
    {
        var slot = Pools.Show<T>(parent);
        m_ListOfSlot.Add(slot);
        return slot;
    }
}
