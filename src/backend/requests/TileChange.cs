using System.Text.Json;
using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>Writes a changed lobby tile.</summary>
/// <remarks>
/// Naming a decoration makes the game drop its footprint, so only the half that changed is named. An entry has one
/// DIRECTION for both halves, so a doll that faces away from its seat goes as a record of its own.
/// </remarks>
internal static class TileChange
{
    public static void Write(JsonObject parent, string key, JsonNode? before, JsonNode? after)
    {
        var was = Read(before);
        var tile = Read(after);
        var waiting = parent[key];
        var hasDecoration = (was.DecoUid, was.DecoDirection) != (tile.DecoUid, tile.DecoDirection)
            || waiting?["DECO_UID"] is not null;
        var hasDoll = (was.DollUid, was.DollDirection) != (tile.DollUid, tile.DollDirection)
            || (waiting?["DOLL_UID"] ?? waiting?["DOLL"]) is not null;
        if (!hasDecoration && !hasDoll)
            return;

        var direction = hasDecoration && tile.DecoUid != 0 ? tile.DecoDirection : tile.DollDirection;
        var entry = new JsonObject { ["DIRECTION"] = (int)direction };
        if (hasDecoration)
            entry["DECO_UID"] = tile.DecoUid;
        if (hasDoll && (tile.DollUid == 0 || tile.DollDirection == direction))
            entry["DOLL_UID"] = tile.DollUid;
        else if (hasDoll)
            entry["DOLL"] = DollRecord(tile);
        parent[key] = entry;
    }

    private static JsonNode? DollRecord(Tile tile) =>
        BackendJson.ToNode(new { Uid = tile.DollUid, Direction = tile.DollDirection, IsPivot = true });

    private static Tile Read(JsonNode? tile) => tile.Deserialize<Tile>(BackendJson.Options) ?? new Tile();
}
