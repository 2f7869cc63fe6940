/*
 * Checks that open layers redraw when the player's data changes, and that a layer which cannot do
 * so is reported. The first test inspects the layer types by reflection; the others open layers
 * and read their notes.
 */
namespace BloomDrop.Game.Tests;

public sealed class RedrawTests : CoreFixture
{
    [Fact]
    public void Every_layer_of_the_game_draws_itself_again_or_says_why_it_shows_nothing_of_the_player()
    {
        // Searches the assembly that declares QMLayer, so the deliberately faulty SilentLayer of
        // the tests is not among them.
        var layers = typeof(QMLayer).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(QMLayer)) && !type.IsAbstract);

        Assert.Empty(layers.Select(LayersWithoutPlayer.Fault).OfType<string>());
    }

    [Fact]
    public void Changes_redraw_every_open_layer_once_at_the_end_of_the_frame_but_not_one_that_another_closed()
    {
        var low = Layers.Open<LowLayer>("Low")!;
        var high = Layers.Open<HighLayer>("High")!;
        high.Hide();
        Host.Step();

        Game.RedrawOpenLayersSoon();
        Game.RedrawOpenLayersSoon();
        Assert.DoesNotContain("redraw", low.Calls);
        Host.Step();
        Assert.Equal(["init", "redraw"], low.Calls);
        Assert.Equal(["init", "redraw"], high.Calls);

        // Low was opened first and redraws first, so High is closed while its own redraw is still
        // due and must be passed over.
        low.WhenRedrawn = () => Layers.Close<HighLayer>();
        Game.RedrawOpenLayersSoon();
        Host.Step(2);
        Assert.Equal(["init", "redraw", "redraw"], low.Calls);
        Assert.Equal(["init", "redraw", "dispose"], high.Calls);
    }

    [Fact]
    public void A_layer_that_neither_redraws_nor_says_why_is_named_when_it_opens()
    {
        Layers.Open<SilentLayer>("Silent");

        Assert.Contains(Host.Errors, error => error.Contains(nameof(SilentLayer), StringComparison.Ordinal));
        // The error was expected; left in the list, it would fail the fixture's check in Dispose.
        Host.Errors.Clear();
    }
}
