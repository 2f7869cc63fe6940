namespace BloomDrop.Game;

// What stands in the lobby. A cell has at most one tile record, whatever building it belongs to.
public partial class UserData
{
    public bool IsUnlockMap(int index) => MAP_AREA.Contains(index);

    public bool IsInstalledItem(long uid) => TILE.Exists(tile => tile.DECORATE?.UID == uid || tile.DOLL?.UID == uid);

    /// <summary>The record of a cell, which is added when there is none.</summary>
    public UserTileData GetTileData(int buildingType, int row, int col) =>
        TILE.FindOrAdd(
            tile => tile.MATRIX.IsSame(row, col),
            () => new UserTileData { BUILDING_TYPE = buildingType, MATRIX = new MatrixData(row, col) });

    /// <inheritdoc cref="GetTileData(int, int, int)"/>
    public UserTileData GetTileData(int buildingType, MatrixData matrixData) =>
        GetTileData(buildingType, matrixData.ROW, matrixData.COL);

    /// <summary>The cell that anchors an owned decoration or doll.</summary>
    public UserTileData? GetInstalledTileData(long uid) => GetItemData(uid) switch
    {
        { } item when item.IsDecorate() => GetPivotTileData(uid, UILobbyInstaller.kTYPE.Decorate),
        { } item when item.IsDoll() => GetPivotTileData(uid, UILobbyInstaller.kTYPE.Doll),
        _ => null,
    };

    public UserTileData? GetPivotTileData(long itemUID, UILobbyInstaller.kTYPE type)
    {
        if (type != UILobbyInstaller.kTYPE.All)
            return TILE.Find(tile => tile.GetItemData(type) is { IS_PIVOT: true } item && item.UID == itemUID);

        return GetPivotTileData(itemUID, UILobbyInstaller.kTYPE.Decorate)
            ?? GetPivotTileData(itemUID, UILobbyInstaller.kTYPE.Doll);
    }

    /// <summary>Whether a cell has room for an item of that kind: one decoration and one doll may share it.</summary>
    public bool IsEmptyTile(MatrixData matrixData, UserItemData.kTYPE type)
    {
        if (TILE.Find(record => record.MATRIX.IsSame(matrixData)) is not { } tile)
            return true;
        if (IsDecorateItem(type))
            return tile.DECORATE is null or { UID: 0 };

        return IsDoll(type) && tile.DOLL is null or { UID: 0 };
    }
}
