namespace BloomDrop.Game;

// The backend knows an item by its pivot tile alone; the other tiles under it get copies of its entry here.
public sealed partial class TileManager
{
    private readonly Dictionary<long, List<UILobbyTile>> m_DicOfSizeTile = [];

    /// <summary>One tile for an item that has no table row.</summary>
    public static MatrixData GetTileItemSize(int itemCode, UILobbyInstaller.kTYPE type) =>
        FindSize(itemCode, type) ?? new MatrixData(1, 1);

    /// <summary>The player's own level decides, in a friend's lobby too.</summary>
    public static bool IsLockTile(UILobbyTile tile) =>
        TableManager.Instance.GetLobbyMapTableDatas().Find(area => area.INDEX == tile.AreaNumber)?.LEVEL
        > DataManager.Instance.UserData.PROFILE.LEVEL;

    /// <summary>An item that is not on the grid, or has no table row, counts as locked.</summary>
    public bool IsLockTile(UserItemData item)
    {
        var type = item.IsDoll() ? UILobbyInstaller.kTYPE.Doll : UILobbyInstaller.kTYPE.Decorate;
        return FindSize(item.ITEM_CODE, type) is not { } size
            || GetPivotTileData(item.UID, type) is not { } pivot
            || GetSizeTargetTile(pivot.MATRIX, size, pivot.GetItemData(type)!.DIRECTION).Exists(IsLockTile);
    }

    public UserTileData? GetPivotTileData(long uid, UILobbyInstaller.kTYPE type) =>
        m_CreateTileData?.TileDatas.Find(tile => tile.GetItemData(type) is { IS_PIVOT: true } item && item.UID == uid);

    public List<UILobbyTile> GetSizeTargetTile(MatrixData pivot, MatrixData size, UserTileData.kDIRECTION direction) =>
        m_IsBuilt ? m_Grid.Footprint(pivot, size, direction) : [];

    /// <inheritdoc cref="TileGrid{T}.Corners"/>
    public (UILobbyTile? Left, UILobbyTile? Right) GetCornerTiles(
        MatrixData pivot, MatrixData size, UserTileData.kDIRECTION direction) => m_Grid.Corners(pivot, size, direction);

    /// <summary>Lets the items anchored on a tile cover the rest of their footprints.</summary>
    public void UpdateSizeTile(UILobbyTile tile)
    {
        WriteFootprint(tile.GetTileData(), UILobbyInstaller.kTYPE.Decorate);
        WriteFootprint(tile.GetTileData(), UILobbyInstaller.kTYPE.Doll);
    }

    /// <summary>
    /// Draws the tiles of those cells again, with their items and footprints, when <paramref name="records"/> are
    /// the ones on show; a friend's lobby is left alone. The cells that moved items left have been freed already.
    /// </summary>
    public void RedrawTiles(List<UserTileData> records, IEnumerable<MatrixData> cells)
    {
        if (!m_IsBuilt || m_CreateTileData?.TileDatas != records)
            return;

        foreach (var cell in cells)
            GetPosTile(cell)?.UpdateTile();
    }

    /// <summary>Frees the tiles that an item merely covers.</summary>
    public void ResetSizeTile(UILobbyInstaller.kTYPE type, long uid)
    {
        if (!m_DicOfSizeTile.Remove(uid, out var footprint))
            return;

        foreach (var tile in footprint.Where(tile => tile.GetItemUID(type) == uid))
            tile.GetTileData().ResetTileItemData(type);
    }

    private static MatrixData? FindSize(int itemCode, UILobbyInstaller.kTYPE type) => type switch
    {
        UILobbyInstaller.kTYPE.Decorate => TableManager.Instance.GetDecorateData(itemCode)?.SIZE,
        UILobbyInstaller.kTYPE.Doll => TableManager.Instance.GetDollData(itemCode)?.SIZE,
        _ => null,
    };

    private void WriteFootprint(UserTileData pivot, UILobbyInstaller.kTYPE type)
    {
        if (pivot.GetItemData(type) is not { IS_PIVOT: true, UID: not 0 } entry)
            return;

        ResetSizeTile(type, entry.UID);
        var footprint = GetSizeTargetTile(pivot.MATRIX, GetTileItemSize(GetItemCode(entry.UID), type), entry.DIRECTION);
        m_DicOfSizeTile[entry.UID] = footprint;
        foreach (var tile in footprint.Where(tile => tile.GetTileItemData(type) is not { IS_PIVOT: true }))
            tile.GetTileData().UpdateUserTileItemData(pivot, type);
    }
}
