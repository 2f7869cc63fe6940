/*
 * Places a decoration or the piggy bank on the tiles and asks whether the check refuses the spot,
 * looking for that one message among the others.
 */
namespace BloomDrop.Content.Tests;

public sealed class LobbyCheckTests
{
    [Theory]
    [InlineData(5, 3, 1, false)]
    [InlineData(5, 3, 2, true)]
    [InlineData(6, 5, 1, true)]
    [InlineData(0, 0, 1, true)]
    public void A_starting_decoration_needs_room(int row, int column, int direction, bool isRefused)
    {
        // The decoration is 2 by 1, so its direction decides which tiles it covers: at row 5,
        // column 3 it fits in direction 1 but not in direction 2, with the blocked tile 5, 4
        // beside it.
        using var workshop = new Workshop()
            .With("tables/VALUE.json", """[{"INDEX":4000,"VALUE":9},{"INDEX":4001,"VALUE":9}]""")
            .With("tables/DECORATE.json", """[{"ITEM_CODE":1,"SIZE":{"ROW":2,"COL":1}}]""")
            .With("tables/TILE.json", $$"""
                [{"POS":{"ROW":5,"COL":4},"IS_INSTALLABLE":false},
                {"POS":{"ROW":{{row}},"COL":{{column}} },"DECO_ITEM_CODE":1,"DECO_DIRECTION":{{direction}} }]
                """);
        Assert.Equal(isRefused, workshop.Problems().Any(problem => problem.Contains("stands off the grid")));
    }

    [Theory]
    [InlineData(45, 30, false)]
    [InlineData(10, 10, true)]
    public void The_piggy_bank_stands_in_the_open_area(int row, int column, bool isRefused)
    {
        using var workshop = new Workshop().With("tables/TILE.json", $$"""
            [{"POS":{"ROW":{{row}},"COL":{{column}} },"DECO_ITEM_CODE":17046,"DECO_DIRECTION":1,"IS_DECO_PIVOT":true}]
            """);
        Assert.Equal(isRefused, workshop.Problems().Any(problem => problem.Contains("piggy bank stands in a locked")));
    }
}
