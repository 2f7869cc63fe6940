/*
 * Checks the lobby's tables row by row, then plays through the starting layout on a grid. The
 * first part runs on whatever tables there are, while the layout, the piggy bank and the loading
 * hints are checked only if TILE has rows. CheckLayout keeps one set of occupied cells, to which
 * blocked tiles and then each decoration are added, so an overlap shows as a cell that is already
 * there.
 */
using BloomDrop.Game;
using BloomDrop.Protocol;

namespace BloomDrop.Content;

/// <summary>The lobby's tables name pictures that exist, and nothing in the starting layout overlaps.</summary>
internal sealed class LobbyCheck : ICheck
{
    public void Check(ContentSet content)
    {
        content.RequireUnique("DECORATE", "ITEM_CODE");
        content.RequireUnique("MAP", "INDEX");
        content.RequireUnique("DOLL_MESSAGE", "INDEX");
        content.RequireUnique("BUILDING_DEFAULT", "TYPE");
        foreach (var building in content.Table("BUILDING").Concat(content.Table("BUILDING_DEFAULT")))
            content.RequirePicture($"Building/{building.Int("ITEM_CODE")}", building.Where);
        foreach (var decoration in content.Table("DECORATE"))
            CheckDecoration(content, decoration);
        foreach (var doll in content.Table("DOLL"))
            content.Require(CellOf(doll, "SIZE") == new GridCell(1, 1), doll.Where, "a doll stands on one tile");

        // The first tile also serves as the place for mistakes that belong to no single row, such
        // as a missing piggy bank or hint.
        if (content.Table("TILE") is not [var first, ..])
            return;

        CheckLayout(content);
        var piggyBanks = content.Table("TILE")
            .Where(row => row.Int("DECO_ITEM_CODE") == UILobbyDeco.kPIGGY_BANK_ITEM_CODE).ToList();
        content.Require(piggyBanks.Count == 1, first.Where, "the layout needs exactly one piggy bank");

        // Every new player is given it where the layout has it, so it must stand where the village starts open.
        foreach (var piggyBank in piggyBanks)
        {
            // The tile's cell is turned into a position first, because the area is looked up by
            // position.
            var area = LobbyGrid.AreaOf(LobbyGrid.PositionOf(CellOf(piggyBank, "POS")));
            content.Require(area == LobbyGrid.HomeArea, piggyBank.Where, "the piggy bank stands in a locked area");
        }

        for (var hint = UILobbyLoading.kFIRST_HINT; hint <= UILobbyLoading.kLAST_HINT; hint++)
            content.RequireServerText(hint, first.Where);
    }

    private static GridCell CellOf(Row row, string key) => new(row.Child(key).Int("ROW"), row.Child(key).Int("COL"));

    /// <summary>
    /// A key without a row gives 0 instead of an exception.
    /// </summary>
    private static int Value(ContentSet content, int key) =>
        content.Table("VALUE").FirstOrDefault(row => row.Int("INDEX") == key)?.Int("VALUE") ?? 0;

    private static void CheckDecoration(ContentSet content, Row row)
    {
        var code = row.Int("ITEM_CODE");
        var pay = row.Child("PAY");
        content.RequirePicture($"Decorate/{code}", row.Where);
        content.Require(CellOf(row, "SIZE") is { Row: > 0, Col: > 0 }, row.Where, "a decoration covers a tile or more");
        content.Require(
            content.Table("DECO_LOCAL_POS").Any(offsets => offsets.Int("DECO_ITEM_CODE") == code),
            row.Where,
            $"decoration {code} has no row in DECO_LOCAL_POS");
        // A QTY of 0 means not for sale and passes whatever the group or currency. With any other
        // QTY the decoration must be outside a group and priced in one of the two currencies.
        content.Require(
            pay.Int("QTY") == 0
                || (row.Int("GROUP") == 0 && (kITEM)pay.Int("ITEM_CODE") is kITEM.Acme or kITEM.Feather),
            row.Where,
            "a decoration is sold for acme or feathers, and one of a group not at all");
    }

    private static void CheckLayout(ContentSet content)
    {
        var grid = new LobbyGrid(
            Value(content, Constants.kVLAUE_ROW_RANGE), Value(content, Constants.kVALUE_COL_RANGE));
        // Only tiles that state IS_INSTALLABLE as false are blocked; one without the key counts as
        // free.
        var taken = content.Table("TILE")
            .Where(row => row.Json.ContainsKey("IS_INSTALLABLE") && !row.Flag("IS_INSTALLABLE"))
            .Select(row => CellOf(row, "POS"))
            .ToHashSet();
        // Both tables fill the same set, so their decorations are tested against each other too.
        // Of two that overlap, the later one is reported.
        foreach (var row in content.Table("TILE").Concat(content.Table("BUILDING_DECO")))
        {
            var code = row.Int("DECO_ITEM_CODE");
            var decoration = content.Table("DECORATE").FirstOrDefault(known => known.Int("ITEM_CODE") == code);
            content.Require(code == 0 || decoration is not null, row.Where, $"there is no decoration {code}");
            // Code 0 is a tile without a decoration. An unknown code has just been reported and
            // has no size to go on with.
            if (decoration is null)
                continue;

            // The direction decides the span handed to Cover, and everything but Right counts as
            // left.
            var facesLeft = row.Int("DECO_DIRECTION") != (int)UserTileData.kDIRECTION.Right;
            var cells = LobbyGrid.Cover(CellOf(row, "POS"), LobbyGrid.Span(CellOf(decoration, "SIZE"), facesLeft));
            // Add returns false for a cell that is already in the set, so this tests and occupies
            // in one step. It stops at the first bad cell, and the cells before that one stay
            // occupied.
            content.Require(
                cells.All(cell => grid.Contains(cell) && taken.Add(cell)),
                row.Where,
                $"decoration {code} stands off the grid, on a blocked tile or on another one");
        }
    }
}
