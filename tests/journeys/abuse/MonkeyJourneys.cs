/*
 * Plays the game at random and tests the random player itself. One theory plays a seeded round
 * from each start; two more walk, tap by tap, the button routes that Monkey publishes, so a broken
 * route shows up here under its own name. The remaining tests plant an awkward state or a fault
 * and ask the monkey to survive or report it. PlayRound hands its failure back as a value, null
 * when there was none, while FindWayBack and InspectLobby throw a JourneyException.
 */
namespace BloomDrop.Journeys;

public sealed class MonkeyJourneys
{
    private const int Inputs = 300;

    /// <summary>
    /// One seed for each entry of MonkeyStart.All, so a start added there is played without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, MonkeyStart.All.Count)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_inputs_break_nothing_from_any_start(int seed)
    {
        var round = Monkey.PlayRound(seed, Inputs);

        // The message is the command that plays the failing round again, with the same seed and
        // number of inputs.
        Assert.True(round.Failure is null, $"./dev monkey --seed {seed} --inputs {Inputs}\n{round.Failure}");
    }

    /// <summary>
    /// A route travels as one string joined by "&gt;" and is split again in the test, so no button
    /// name in it may contain that sign. Distinct keeps a route listed twice from running twice.
    /// </summary>
    public static TheoryData<string> WaysToClocks =>
        [.. Monkey.WaysToClocks.Select(way => string.Join(">", way)).Distinct()];

    /// <summary>A way that a renamed button has shut would leave the monkey no screen to walk away from.</summary>
    [Theory]
    [MemberData(nameof(WaysToClocks))]
    public void Each_way_the_monkey_takes_to_a_screen_that_tells_the_time_gets_there_by_taps(string way)
    {
        using var game = Journey.InLobby(player =>
        {
            EventSteps.JoinSeason(player);
            player.State.Profile.Level = player.Tables.Value(Constants.kVALUE_PIGGY_BANK_OPEN_LEVEL);
            player.State.Vip.Level = 1;
        });

        foreach (var button in way.Split('>'))
            game.Tap(button);

        var shown = Journey.ShownLayers().Select(layer => layer.GetType().Name);
        Assert.True(Monkey.ShowsClock(), string.Join(", ", shown));
    }

    public static TheoryData<string> WaysToScreens => [.. Monkey.WaysToScreens.Select(way => way.Screen.Name)];

    /// <summary>The screens that random taps seldom reach are reached on purpose; a renamed button would shut the way.</summary>
    [Theory]
    [MemberData(nameof(WaysToScreens))]
    public void Each_way_the_monkey_takes_to_a_screen_deep_in_the_menu_gets_there_by_taps(string screen)
    {
        using var game = Journey.InLobby();
        // Single throws when two screens share a type name, so the name alone must identify the
        // route.
        var (target, way) = Monkey.WaysToScreens.Single(way => way.Screen.Name == screen);

        foreach (var button in way)
            game.Tap(button);

        var shown = Journey.ShownLayers().Select(layer => layer.GetType().Name);
        Assert.True(game.SeenLayers.Contains(target), string.Join(", ", shown));
    }

    /// <summary>The game may be met before its first answer, whose server's clock the tables' windows are read on.</summary>
    [Fact]
    public void The_monkey_lives_through_the_end_of_a_month_before_the_server_has_answered()
    {
        using var game = new Journey();
        // The lag must be set before Launch; the check below it proves that the game really is
        // still without server data.
        game.Network.Lag = 10_000;
        game.Launch();
        Assert.False(DataManager.Instance.HasServerData);

        var crash = Record.Exception(new Monkey(game, seed: 1).PassAnEnd);

        Assert.Null(crash);
    }

    [Fact]
    public void The_monkey_notices_a_screen_that_cannot_be_left()
    {
        using var game = Journey.InLobby().Do(Layers.Show<UIBasedNetworkProgress>);
        game.Do(() => game.Layer<UIBasedNetworkProgress>().Enabled = false);

        var failure = Assert.Throws<JourneyException>(new Monkey(game, seed: 1).FindWayBack);

        Assert.Contains("cannot be left", failure.Message);
    }

    [Theory]
    [InlineData("draws")]
    [InlineData("footprints")]
    public void The_monkey_notices_a_village_drawn_otherwise_than_stored(string fault)
    {
        using var game = Journey.InLobby();
        // The tile must belong to a decoration without being its pivot: emptying it damages the
        // stored footprint, not the tile that the decoration hangs on.
        var covered = game.User.TILE.First(tile => tile.DECORATE is { IS_PIVOT: false, UID: not 0 });
        if (fault == "draws")
            game.Do(() => game.All<UILobbyDeco>()[0].Hide());
        else
            game.Do(() => covered.ResetTileItemData(UILobbyInstaller.kTYPE.Decorate));

        var failure = Assert.Throws<JourneyException>(new Monkey(game, seed: 1).InspectLobby);

        Assert.Contains($"The village {fault}", failure.Message);
        // The report must also say where: the kind for a hidden drawing, the cell for an emptied
        // tile.
        Assert.Contains(fault == "draws" ? "Decorate" : $"{covered.MATRIX.ToCell()}", failure.Message);
    }
}
