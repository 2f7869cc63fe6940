/*
 * Plays one of two mini-games for a player one experience point short of the next level, then
 * checks the road beneath: the level-up popup opens once the game's layer is gone, and the marker
 * stands on the following stage.
 */
namespace BloomDrop.Journeys;

/// <summary>What the road does when a mini-game played over it closes.</summary>
public sealed class MiniGameRoadJourneys
{
    private const int TrailStage = 10;
    private const int CupStage = 16;

    [Theory]
    [InlineData(TrailStage)]
    [InlineData(CupStage)]
    public void A_mini_game_that_earns_a_level_offers_it_on_the_road(int stage)
    {
        // The cast gives the method group a delegate type, without which + could not join the two
        // seeds.
        var seed = (Action<Player>)MiniGameSteps.WithPassTicket + OneShortOfALevel;
        using var game = stage == TrailStage
            ? MiniGameSteps.Enter<BrambleTrailPack>(stage, seed).Tap("Ready/Play").Tap("Pass").Tap("OK")
            : MiniGameSteps.Enter<UIInGameShellGame>(stage, seed);

        // Following the prize through every round is the shell game's own journey.
        if (stage == CupStage)
            game.Do(() => game.Layer<UIInGameShellGame>().GameClear(useItem: false, callback: null));

        Assert.Equal("Victory", game.Result());
        game.Until(() => game.IsOpen<UILevelUp>(), "the level-up");
        Assert.False(game.IsOpen<BrambleTrailPack>() || game.IsOpen<UIInGameShellGame>());
        Assert.Equal(stage + 1, game.Layer<UIStage>().MarkedStage);
    }

    private static void OneShortOfALevel(Player player)
    {
        var profile = player.State.Profile;
        // Single throws without a row for the next level, so the seeded player must stand below
        // the top one.
        profile.Exp = player.Tables.Levels.Single(row => row.Level == profile.Level + 1).Exp - 1;
    }
}
