namespace BloomDrop.Game;

/// <summary>An item on a lobby cell.</summary>
public class UserTileItemData
{
    public long UID;
    public UserTileData.kDIRECTION DIRECTION;

    /// <summary>Whether this is the cell that anchors the item's footprint.</summary>
    public bool IS_PIVOT;

    public void UpdateUserTileItemData(UserTileItemData data)
    {
        UID = data.UID;
        DIRECTION = data.DIRECTION;
    }
}
