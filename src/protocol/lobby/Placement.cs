namespace BloomDrop.Protocol;

/// <summary>An item about to be set down in the lobby, and the rule that says whether it may be.</summary>
/// <param name="Uid">0 for a decoration that is still to be bought.</param>
/// <param name="Span">Its size as it is turned; see <see cref="LobbyGrid.Span"/>.</param>
public sealed record Placement(long Uid, bool IsDoll, GridCell Pivot, GridCell Span)
{
    /// <summary>Something this much longer than it is wide, or more, cannot be turned.</summary>
    public const int TooLongToTurn = 5;

    /// <summary>A decoration of a group belongs to a building, and has only the one place that this gives it.</summary>
    public bool IsGrouped { get; init; }

    public GridCell? GroupPlace { get; init; }

    /// <param name="look">Is only asked about cells of the grid.</param>
    public bool Fits(LobbyGrid grid, Func<GridCell, CellState> look)
    {
        if (!grid.Contains(Pivot))
            return false;

        var cells = LobbyGrid.Cover(Pivot, Span).ToList();
        if (!cells.TrueForAll(grid.Contains))
            return false;

        if (IsDoll)
            return HasSeat(look(Pivot)) && cells.TrueForAll(cell => look(cell).IsOpen);
        return IsGrouped ? Pivot == GroupPlace : cells.TrueForAll(cell => HasRoom(cell, look(cell)));
    }

    /// <summary>Whether an item of that size may be turned; one that may not keeps the way that it faces.</summary>
    public static bool CanTurn(GridCell size) => Math.Abs(size.Col - size.Row) < TooLongToTurn;

    private static bool HasSeat(CellState state) => !state.HasDoll && (state.DecorationUid == 0 || state.SeatsDoll);

    // A decoration may overlap its own old place, and may slide under a doll with its pivot.
    private bool HasRoom(GridCell cell, CellState state) =>
        state.IsOpen
        && (state.DecorationUid == 0 || state.DecorationUid == Uid)
        && (!state.HasDoll || cell == Pivot);
}
