/*
 * Pins down the geometry of the lobby grid and the rules for placing things on it. Cells are
 * checked against positions in both directions, areas at their borders, and placements against
 * made-up cell states. The expected numbers are written out by hand, so a change to the grid's
 * measures shows up here.
 */
using System.Numerics;

namespace BloomDrop.Backend.Tests;

public sealed class LobbyGridTests
{
    private static readonly LobbyGrid Small = new(Lines: 2, Columns: 3);

    [Fact]
    public void Cells_lie_in_staggered_columns_and_are_found_again_by_position()
    {
        Assert.Equal([new(0, 0), new(1, 0), new(1, 1), new(1, 2), new(2, 1), new(2, 2)], Small.Cells);
        // Columns are 45 apart, and the middle one lies 22.75 lower than its neighbours.
        Assert.Equal([new(0, -45.5f), new(45, -68.25f), new(90, -45.5f)], Small.Line(1).Select(LobbyGrid.PositionOf));

        // Each offset stays just short of the 45 between columns or the 22.75 of the stagger, so
        // it must still fall in the same cell.
        Vector2[] corners = [new(44, 0), new(-44, 0), new(0, 22), new(0, -22)];
        foreach (var cell in Small.Cells)
            Assert.All(corners, corner => Assert.Equal(cell, LobbyGrid.CellAt(LobbyGrid.PositionOf(cell) + corner)));
    }

    /// <summary>
    /// The 2 by 3 item covers three rows of two, and each lower row number shifts it one column to
    /// the left.
    /// </summary>
    [Fact]
    public void Turning_an_item_swaps_its_sides() => Assert.Equal(
        [new(10, 4), new(10, 5), new(9, 3), new(9, 4), new(8, 2), new(8, 3)],
        LobbyGrid.Cover(new GridCell(10, 4), LobbyGrid.Span(new GridCell(2, 3), facesLeft: false)));

    /// <summary>
    /// Half a unit decides: x = 720 still belongs to area 2, while 1440 already belongs to area 3,
    /// and -1547 is the last y of the upper areas.
    /// </summary>
    [Theory]
    [InlineData(720, -1547, 2)]
    [InlineData(720.5f, -1547, 1)]
    [InlineData(1440, 0, 3)]
    [InlineData(720, -1547.5f, 4)]
    [InlineData(1000, -2000, 5)]
    [InlineData(1440, -2000, 6)]
    public void Areas_meet_at_their_borders(float x, float y, int area) =>
        Assert.Equal(area, LobbyGrid.AreaOf(new Vector2(x, y)));

    [Fact]
    public void A_decoration_may_overlap_itself_and_slide_under_a_doll_with_its_pivot_only()
    {
        var bench = new Placement(Uid: 7, IsDoll: false, new GridCell(2, 1), new GridCell(2, 1));
        var open = new CellState { IsOpen = true };
        Assert.True(bench.Fits(Small, _ => open with { DecorationUid = 7 }));
        Assert.True(bench.Fits(Small, cell => open with { HasDoll = cell == bench.Pivot }));
        Assert.False(bench.Fits(Small, cell => open with { HasDoll = cell != bench.Pivot }));
        // Every cell is reported open and free here, so only the shape of the grid can refuse the
        // bench.
        Assert.False((bench with { Pivot = new GridCell(1, 0) }).Fits(Small, _ => open));

        // A grouped item goes by its GroupPlace: without one, open cells do not help, and with one
        // at the pivot even default cells do not hinder.
        var grouped = bench with { IsGrouped = true };
        Assert.False(grouped.Fits(Small, _ => open));
        Assert.True((grouped with { GroupPlace = bench.Pivot }).Fits(Small, _ => default));
    }
}
