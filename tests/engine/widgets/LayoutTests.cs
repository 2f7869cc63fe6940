/*
 * Checks where a grid and a table put their children, with y growing upwards, so that later rows
 * have lower values. The grid is told to lay out by a call, the table does so in a frame.
 */
namespace BloomDrop.Engine.Tests;

public sealed class LayoutTests : WorldTest
{
    /// <summary>
    /// With skipInactive off, the hidden child keeps the second cell, which moves "a" to the next
    /// row. Sorted by name the order is 10, a, b, centred on zero.
    /// </summary>
    [Theory]
    [InlineData("columns: 2", "b 0 0, a 100 0, 10 0 -50")]
    [InlineData("columns: 2, skipInactive: false", "b 0 0, a 0 -50, 10 100 -50")]
    [InlineData("pivot: center, sortByName: true", "b 100 0, a 0 0, 10 -100 0")]
    [InlineData("direction: vertical, reverse: true", "b 0 -100, a 0 -50, 10 0 0")]
    public void A_grid_places_its_children(string settings, string expected)
    {
        var root = Make($$"""
            Grid: { cell: [100, 50], {{settings}} }
            children: [{ name: b }, { name: hidden, active: false }, { name: a }, { name: 10 }]
            """);

        root.Get<Grid>()!.Reposition();

        // Adding zero turns a negative zero into a plain one, which would otherwise print as "-0".
        var places = root.Children.Where(child => child.IsActive).Select(c => $"{c.Name} {c.X + 0} {c.Y + 0}");
        Assert.Equal(expected, string.Join(", ", places));
    }

    [Fact]
    public void A_table_stacks_children_of_different_sizes()
    {
        var root = Make("""
            Table: { direction: vertical, pivot: top, gap: [0, 10] }
            children: [{ size: [100, 40] }, { size: [50, 100], pivot: bottom }]
            """);

        Host.Step();

        // The first child is 40 high with its pivot in the middle, so it is at -20. The second
        // begins at -(40 + 10) = -50, and its pivot at the bottom puts it 100 lower.
        Assert.Equal([new Vector2(0, -20), new Vector2(0, -150)], root.Children.Select(child => child.LocalPosition));
    }
}
