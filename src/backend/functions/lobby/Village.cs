namespace BloomDrop.Backend;

/// <summary>What stands in one player's lobby. Only pivots are stored; footprints follow from the tables.</summary>
public sealed class Village(Player player)
{
    private static readonly GridCell OneCell = new(1, 1);

    private readonly LobbyGrid _grid = player.Tables.LobbyGrid;

    public IEnumerable<long> DollUids =>
        player.State.Map.Values.SelectMany(tiles => tiles.Values, (_, tile) => tile.DollUid).Where(uid => uid != 0);

    private IEnumerable<(GridCell Cell, Tile Tile)> Pivots =>
        player.State.Map.Values.SelectMany(tiles => tiles).Select(entry => (_grid.CellOf(entry.Key), entry.Value));

    /// <summary>Sets down an item that is not in the lobby, or refuses.</summary>
    public void Place(OwnedItem item, GridCell pivot, Facing facing)
    {
        Refuse.Unless(item.Type.IsDoll() || item.Type.IsDecoration(), ErrorCode.BadValue);
        Refuse.If(player.IsPlaced(item.Uid), ErrorCode.ItemInLobby);
        Refuse.Unless(Fits(item, pivot, facing), ErrorCode.NoPlace);
        Put(item, pivot, facing);
    }

    public bool Fits(OwnedItem item, GridCell pivot, Facing facing)
    {
        var group = GroupOf(item);
        var placement = new Placement(item.Uid, item.Type.IsDoll(), pivot, SpanOf(item, facing))
        {
            IsGrouped = group != 0,
            GroupPlace = player.Tables.GroupPlaces.FirstOrDefault(row => row.GroupCode == group)?.Pos,
        };
        return placement.Fits(_grid, Look) && (!item.Type.IsDoll() || FacesItsSeat(pivot, facing));
    }

    /// <summary>Sets an item down without asking, as the layout does.</summary>
    public void Put(OwnedItem item, GridCell pivot, Facing facing)
    {
        if (TileAt(pivot) is not { } tile)
        {
            var buildingType = player.Tables.BuildingTypeAt(pivot);
            player.State.Map.TryAdd(buildingType, []);
            tile = player.State.Map[buildingType][_grid.KeyOf(pivot)] = new Tile();
        }

        if (item.Type.IsDoll())
            (tile.DollUid, tile.DollDirection) = (item.Uid, facing);
        else
            (tile.DecoUid, tile.DecoDirection) = (item.Uid, facing);
    }

    /// <summary>Whether the installer lets the item be turned.</summary>
    public bool CanTurn(OwnedItem item) => Placement.CanTurn(RowOf(item)?.Size ?? OneCell);

    /// <summary>Takes an item off its pivot, or refuses. A doll stays behind when its seat is taken.</summary>
    /// <returns>The way that it faced.</returns>
    public Facing Lift(OwnedItem item, GridCell pivot)
    {
        var tile = TileAt(pivot).OrRefuse(ErrorCode.NotThere);
        Refuse.Unless(tile.DecoUid == item.Uid || tile.DollUid == item.Uid, ErrorCode.NotThere);

        // Read before the removal clears the entry: a doll left on the tile has a facing of its own.
        var facing = tile.DecoUid == item.Uid ? tile.DecoDirection : tile.DollDirection;
        var footprint = LobbyGrid.Cover(pivot, SpanOf(item, facing));
        Refuse.If(GroupOf(item) != 0 || footprint.Any(IsLocked), ErrorCode.CannotLift);
        Remove(item.Uid);
        return facing;
    }

    /// <summary>Puts an item down where the layout wants it; whatever is in its way is put away.</summary>
    public void PutInPlaceOfOthers(OwnedItem item, GridCell pivot, Facing facing)
    {
        foreach (var cell in LobbyGrid.Cover(pivot, SpanOf(item, facing)))
        {
            if (DecorationOver(cell) is { } decoration)
                Remove(decoration.Uid);
            if (TileAt(cell) is { DollUid: not 0 } tile)
                Remove(tile.DollUid);
        }

        Put(item, pivot, facing);
    }

    private void Remove(long uid)
    {
        var (cell, tile) = Pivots.First(pivot => pivot.Tile.DecoUid == uid || pivot.Tile.DollUid == uid);
        if (tile.DecoUid == uid)
            tile.DecoUid = 0;
        else
            tile.DollUid = 0;

        if (tile is not { DecoUid: 0, DollUid: 0 })
            return;

        foreach (var tiles in player.State.Map.Values)
            tiles.Remove(_grid.KeyOf(cell));
    }

    private CellState Look(GridCell cell)
    {
        var decoration = DecorationOver(cell);
        return new CellState(
            IsOpen: !IsLocked(cell) && !player.Tables.Tiles.Any(row => row.Pos == cell && !row.IsInstallable),
            decoration?.Uid ?? 0,
            SeatsDoll: decoration is not null
                && RowOf(decoration) is { IsInstallableDoll: true }
                && TileAt(cell)?.DecoUid == decoration.Uid,
            HasDoll: TileAt(cell) is { DollUid: not 0 });
    }

    // A doll that sits down turns the way its seat does.
    private bool FacesItsSeat(GridCell pivot, Facing facing) =>
        TileAt(pivot) is not { DecoUid: not 0 } seat || seat.DecoDirection == facing;

    private OwnedItem? DecorationOver(GridCell cell) => (
        from pivot in Pivots
        where pivot.Tile.DecoUid != 0
        let item = player.Owned(pivot.Tile.DecoUid)
        where LobbyGrid.Cover(pivot.Cell, SpanOf(item, pivot.Tile.DecoDirection)).Contains(cell)
        select item).FirstOrDefault();

    private Tile? TileAt(GridCell cell) => Pivots.FirstOrDefault(pivot => pivot.Cell == cell).Tile;

    private bool IsLocked(GridCell cell)
    {
        var area = LobbyGrid.AreaOf(LobbyGrid.PositionOf(cell));
        return player.Tables.LobbyAreas.Any(row => row.Index == area && row.Level > player.State.Profile.Level);
    }

    private DecorationRow? RowOf(OwnedItem item) => player.Tables.Decoration(item.ItemCode);

    private int GroupOf(OwnedItem item) => RowOf(item)?.Group ?? 0;

    private GridCell SpanOf(OwnedItem item, Facing facing) =>
        LobbyGrid.Span(RowOf(item)?.Size ?? OneCell, facing == Facing.Left);
}
