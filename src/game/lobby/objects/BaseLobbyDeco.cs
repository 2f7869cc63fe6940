namespace BloomDrop.Game;

/// <summary>Something that stands on a tile: a decoration or a doll.</summary>
public abstract class BaseLobbyDeco : QMObject
{
    protected int m_Depth;
    protected UserTileData m_UserTileData = new();

    public abstract UILobbyInstaller.kTYPE Type { get; }

    /// <summary>The drawing order; of two items under the pointer, the deeper one is touched.</summary>
    public int Depth => m_Depth;

    /// <summary>The record of its pivot tile.</summary>
    public UserTileData UserTileData => m_UserTileData;

    /// <summary>What is drawn, which the record of its tile may since have changed.</summary>
    public int ItemCode { get; private set; }

    public UserTileData.kDIRECTION Direction { get; private set; }

    /// <summary>The animated figure, for an item that has one.</summary>
    protected SpineObject? Spine { get; set; }

    public void UpdateUI(UserTileData data, UserTileItemData entry)
    {
        m_UserTileData = data;
        ItemCode = TileManager.Instance.GetItemCode(entry.UID);
        Direction = entry.DIRECTION;
        Node.Name = $"{ItemCode}";
        ReleaseSpine();
        UpdateLook();
    }

    public abstract void UpdateDepth(int tileDepth);

    public override void DisposeObject()
    {
        ReleaseSpine();
        Pools.Push(this);
    }

    protected abstract void UpdateLook();

    private void ReleaseSpine()
    {
        StopRoutines();
        Spine?.DisposeObject();
        Spine = null;
    }
}
