using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// The sections about the lobby. Those that take a list also build the lobby of a visited friend.
public sealed partial class DataManager
{
    public void ParseToBuilding(JsonNode? node, List<UserBuildingData> list)
    {
        foreach (var (key, value) in node.Entries<int>())
        {
            var slot = (UserItemData.kTYPE)key;
            var building = list.FindOrAdd(known => known.TYPE == slot, () => new() { TYPE = slot });
            building.BUILDING_CODE = Section.Read<int>(value.Compact());
        }
    }

    public void ParseToMapArea(JsonNode? node, List<int> list) => node.AddKeysTo(list);

    /// <summary>
    /// With <paramref name="isTileReset"/>, a replaced item also frees the cells it covered, and the lobby on show
    /// draws the told cells again when they are its own: the answer may be one that was lost and told again later.
    /// So does the open inventory, whose items may have been placed or put away meanwhile.
    /// </summary>
    public void ParseToMap(JsonNode? node, List<UserTileData> list, bool isTileReset)
    {
        List<MatrixData> told = [];
        foreach (var (buildingType, tiles) in node.Entries<int>())
            ParseToTile(tiles, buildingType, list, isTileReset, told);
        if (!isTileReset || told.Count == 0)
            return;

        TileManager.Existing?.RedrawTiles(list, told);
        if (list == UserData.TILE)
            Layers.Get<UIInventory>()?.UpdateInstallButtons();
    }

    public void ParseToMessage(JsonNode? node)
    {
        if (node.Member("DOLL") is not { } part)
            return;

        var message = UserData.DOLL_MESSAGE;
        var before = (message.EDDT, message.UID);
        Records.Overwrite(part, message);
        if (before == (0, 0) || before == (message.EDDT, message.UID))
            return;

        RefreshDollMessage(before.UID);
        RefreshDollMessage(message.UID);
    }

    /// <summary>Tiles are keyed by row * columns + column.</summary>
    private static void ParseToTile(
        JsonNode? node, int buildingType, List<UserTileData> list, bool isTileReset, List<MatrixData> told)
    {
        var columns = TableManager.Instance.GetValue(Constants.kVALUE_COL_RANGE);
        foreach (var (key, value) in node.Entries<int>())
        {
            if (columns <= 0)
                throw new JsonException($"Tile {key} has no cell in a lobby of {columns} columns.");

            var cell = new MatrixData(key / columns, key % columns);
            var tile = list.Merge(value, known => known.MATRIX.IsSame(cell), () => new() { MATRIX = cell });
            told.Add(cell);
            tile.BUILDING_TYPE = buildingType;
            if (value.Has("DECO_UID"))
                tile.DECORATE = Place(tile, UILobbyInstaller.kTYPE.Decorate, value, "DECO_UID", isTileReset);
            if (value.Has("DOLL_UID"))
                tile.DOLL = Place(tile, UILobbyInstaller.kTYPE.Doll, value, "DOLL_UID", isTileReset);
        }
    }

    private static UserTileItemData Place(
        UserTileData tile, UILobbyInstaller.kTYPE type, JsonNode? entry, string uidKey, bool isTileReset)
    {
        var item = tile.GetItemData(type) ?? new UserTileItemData();
        if (isTileReset && item.UID != 0)
            TileManager.Existing?.ResetSizeTile(type, item.UID);

        item.UID = Section.Read<long>(entry.Member(uidKey).Text());
        item.DIRECTION = (UserTileData.kDIRECTION)Section.Read<int>(entry.Member("DIRECTION").Text());
        item.IS_PIVOT = item.UID != 0;
        return item;
    }

    private void RefreshDollMessage(long uid)
    {
        if (UserData.GetInstalledTileData(uid) is { } tile)
            TileManager.Existing?.GetPosTile(tile.MATRIX)?.LobbyDoll?.UpdateMessage();
    }
}
