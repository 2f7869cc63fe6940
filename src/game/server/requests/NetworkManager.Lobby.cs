/*
 * Sends the requests that change the lobby: placing, moving, collecting and buying decorations,
 * unlocking areas, reading a doll's message and setting the piggy bank. AddCell writes a cell
 * under a role such as INSTALL or REMOVE, so one packet can carry two cells. GetGroup and
 * GetBuildingType work out together which building a placed item is counted to. Owned items are
 * named by their UID, and items still to be bought by their item code.
 */
using System.Text.Json.Nodes;
using static BloomDrop.Protocol.Api;

namespace BloomDrop.Game;

// What stands in the lobby: decorations, dolls and the piggy bank.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The building follows the item's group if it has one; a doll has none, so its cell decides.
    /// </summary>
    public void ReqInstallItem(MatrixData cell, UserItemData item, UserTileData.kDIRECTION direction, Action? end) =>
        RequestAPI(
            AddCell(Deco(kAPI_TYPE_DECO_INSTALL), "INSTALL", cell)
                .AddAPINode("ITEM_UID", item.UID)
                .AddAPINode("ITEM_DIRECTION", direction)
                .AddAPINode("BUILDING_TYPE", GetBuildingType(GetGroup(item), cell)),
            end);

    /// <summary>
    /// Each end gets its own building type, as the two cells may belong to different buildings. For
    /// a decoration with a group both come out the same, because the group outranks the cell.
    /// </summary>
    public void ReqMoveItem(
        MatrixData from, MatrixData to, UserItemData item, UserTileData.kDIRECTION direction, Action? end) =>
        RequestAPI(
            AddCell(AddCell(Deco(kAPI_TYPE_DECO_MOVE), "INSTALL", to), "REMOVE", from)
                .AddAPINode("ITEM_UID", item.UID)
                .AddAPINode("ITEM_DIRECTION", direction)
                .AddAPINode("INSTALL_BUILDING_TYPE", GetBuildingType(GetGroup(item), to))
                .AddAPINode("REMOVE_BUILDING_TYPE", GetBuildingType(GetGroup(item), from)),
            end);

    /// <summary>
    /// Here the building is looked up by the cell alone, without regard to the item's group.
    /// </summary>
    public void ReqCollectItem(MatrixData cell, UserItemData item, Action? end) => RequestAPI(
        AddCell(Deco(kAPI_TYPE_DECO_COLLECT), "COLLECT", cell)
            .AddAPINode("ITEM_UID", item.UID)
            .AddAPINode("BUILDING_TYPE", TableManager.Instance.GetBuildingType(cell)),
        end);

    /// <summary>
    /// The item is not owned yet and has no UID, so the table row supplies both its code and its
    /// group.
    /// </summary>
    public void ReqPurchaseAndInstallItem(
        DecorateTableData data, MatrixData cell, UserTileData.kDIRECTION direction, Action? end) =>
        RequestAPI(
            AddCell(Deco(kAPI_TYPE_DECO_PURCHASE_AND_INSTALL).AddAPINode("ITEM_CODE", data.ITEM_CODE), "INSTALL", cell)
                .AddAPINode("ITEM_DIRECTION", direction)
                .AddAPINode("BUILDING_TYPE", GetBuildingType(data.GROUP, cell)),
            end);

    public void ReqUnlockMap(int areaIndex, Action? end) =>
        RequestAPI(Deco(kAPI_TYPE_DECO_UNLOCK_MAP).AddAPINode("INDEX", areaIndex), end);

    public void ReqPurchaseItem(int itemCode, Action? end) =>
        RequestAPI(Deco(kAPI_TYPE_DECO_PURCHASE).AddAPINode("ITEM_CODE", itemCode), end);

    /// <summary>Sends nothing, and does not call back, when no doll has a message.</summary>
    /// <param name="callback">Gets the present that came with the message, if any.</param>
    public void ReqReadDollMessage(Action<UserItemData?>? callback)
    {
        if (UserData.DOLL_MESSAGE.MESSAGE_INDEX == 0)
            return;

        RequestAnswer(GetDefaultAPINode(kAPI_NAME_MESSAGE, kAPI_TYPE_MESSAGE_DOLL_GET), answer =>
        {
            // Cut out before the update runs and parsed only after it, so the present is read once
            // the player's data are up to date.
            var present = answer.Cut(kOBTAIN_ITEM);
            ResUpdateUserData(answer, callback: () =>
            {
                // A present that cannot be read keeps the callback from running, while a
                // successful read that yields null still calls it with null.
                UserItemData? item = null;
                if (TryRead(() => item = ParseToObtainItem(present)))
                    callback?.Invoke(item);
            });
        });
    }

    /// <param name="tilesToClear">What stands in the piggy bank's way, and goes back to the inventory.</param>
    public void ReqPiggySet(MatrixData cell, List<UserTileData>? tilesToClear, Action? end) => RequestAPI(
        AddCell(Piggy(kAPI_TYPE_PIGGY_SET).AddArray("OBJECTS", tilesToClear?.SelectMany(GetObjects)), "INSTALL", cell),
        end);

    /// <summary>
    /// Gives up to two objects for a tile, one for the decoration and one for the doll; a missing
    /// one counts as UID 0 and is dropped. A tile at row 2, column 4 with decoration 15 and no doll
    /// gives one object: UID "15" as text, ROW 2, COL 4.
    /// </summary>
    private static IEnumerable<JsonNode> GetObjects(UserTileData tile) =>
        from uid in new[] { tile.DECORATE?.UID ?? 0, tile.DOLL?.UID ?? 0 }
        where uid != 0
        select new JsonObject { ["UID"] = $"{uid}", ["ROW"] = tile.MATRIX.ROW, ["COL"] = tile.MATRIX.COL };

    /// <summary>
    /// Zero stands for no group: the item is not a decoration, or its table row is missing.
    /// GetBuildingType then goes by the cell.
    /// </summary>
    private static int GetGroup(UserItemData item) =>
        item.IsDecorate() ? TableManager.Instance.GetDecorateData(item.ITEM_CODE)?.GROUP ?? 0 : 0;

    /// <summary>A decoration of a group belongs to that group's building; anything else to its cell's.</summary>
    private static int GetBuildingType(int group, MatrixData cell) =>
        group != 0 ? TableManager.Instance.GetBuildingType(group) : TableManager.Instance.GetBuildingType(cell);

    /// <summary>
    /// The role becomes the prefix of both keys: INSTALL with row 3 and column 5 adds INSTALL_ROW 3
    /// and INSTALL_COL 5. Two cells in one packet therefore need different roles.
    /// </summary>
    private static NetworkPacket AddCell(NetworkPacket packet, string role, MatrixData cell) =>
        packet.AddAPINode($"{role}_ROW", cell.ROW).AddAPINode($"{role}_COL", cell.COL);

    private NetworkPacket Deco(string type) => GetDefaultAPINode(kAPI_NAME_DECO, type);
}
