/*
 * Checks the village on screen against the backend's stored copy, and fails the round at the first
 * kind of difference. CompareVillage turns the drawn items into lines of text, has StoredVillage
 * build the same lines from the player's state, and passes both to Differ. Only when those agree
 * does it compare, cell by cell, which decoration the tile grid holds.
 */
using BloomDrop.Backend;
using BloomDrop.Protocol;

namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>
    /// The village must draw what the backend has stored: each item at its pivot, of its code and facing its way,
    /// and each cell that a decoration covers known to the installer as covered by it.
    /// </summary>
    private void CompareVillage()
    {
        var drawn = (
            from item in _game.All<BaseLobbyDeco>()
            let tile = item.Node.Parent?.Get<UILobbyTile>()
            where tile is not null
            select Describe(tile.Cell, item.Type, item.ItemCode, (int)item.Direction)).ToList();
        var (pivots, covers) = _game.Stored(StoredVillage);
        Differ("draws", drawn, pivots);

        var grid = TileManager.Instance;
        var known = grid.Shape.Cells
            .Select(cell => (Cell: cell, Uid: grid.GetPosTile(cell)?.GetItemUID(UILobbyInstaller.kTYPE.Decorate) ?? 0))
            .ToList();
        // A cell that no stored decoration covers falls back to the set [0], so it must hold uid
        // 0. Where two stored decorations cover one cell, either uid passes.
        var wrong = (
            from tile in known
            let stored = covers.GetValueOrDefault(tile.Cell) ?? [0]
            where !stored.Contains(tile.Uid)
            select $"{tile.Cell} holds {tile.Uid}, stored {string.Join(" or ", stored)}").ToList();
        if (wrong.Count > 0)
            throw _game.Failure($"The village footprints differ from the backend's: {string.Join("; ", wrong)}.");
    }

    private static (List<string> Pivots, Dictionary<GridCell, HashSet<long>> Covers) StoredVillage(Player player)
    {
        var grid = player.Tables.LobbyGrid;
        List<string> pivots = [];
        Dictionary<GridCell, HashSet<long>> covers = [];
        foreach (var (key, tile) in player.State.Map.Values.SelectMany(tiles => tiles))
        {
            var pivot = grid.CellOf(key);
            if (tile.DollUid != 0)
            {
                var doll = player.Owned(tile.DollUid).ItemCode;
                pivots.Add(Describe(pivot, UILobbyInstaller.kTYPE.Doll, doll, (int)tile.DollDirection));
            }

            // Only decorations add to the covers; a doll is compared by its pivot line alone.
            if (tile.DecoUid == 0)
                continue;

            var code = player.Owned(tile.DecoUid).ItemCode;
            pivots.Add(Describe(pivot, UILobbyInstaller.kTYPE.Decorate, code, (int)tile.DecoDirection));
            // A code without a decoration entry counts as one cell by one.
            var size = player.Tables.Decoration(code)?.Size ?? new GridCell(1, 1);
            foreach (var cell in LobbyGrid.Cover(pivot, LobbyGrid.Span(size, tile.DecoDirection == Facing.Left)))
            {
                covers.TryAdd(cell, []);
                covers[cell].Add(tile.DecoUid);
            }
        }

        return (pivots, covers);
    }

    /// <summary>
    /// Game and backend lines are matched as whole strings, so both must be built here. Direction
    /// comes as a number, so that either side's value is named through Facing.
    /// </summary>
    private static string Describe(GridCell cell, UILobbyInstaller.kTYPE type, int itemCode, int direction) =>
        $"{type} {itemCode} at {cell} facing {(Facing)direction}";

    private void Differ(string what, List<string> game, List<string> backend)
    {
        // Except works on sets: order does not matter, and equal lines count once.
        var (gameOnly, backendOnly) = (game.Except(backend).ToList(), backend.Except(game).ToList());
        if (gameOnly.Count + backendOnly.Count > 0)
        {
            throw _game.Failure(
                $"The village {what} {string.Join(", ", gameOnly.DefaultIfEmpty("nothing more"))}"
                + $", where the backend has {string.Join(", ", backendOnly.DefaultIfEmpty("nothing more"))}.");
        }
    }
}
