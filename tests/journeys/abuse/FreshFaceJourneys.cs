using static BloomDrop.Journeys.CollectionSteps;

namespace BloomDrop.Journeys;

/// <summary>
/// Screens that draw themselves afresh for the monkey: each keeps what the player has chosen on it, and shows what it
/// was not told of.
/// </summary>
public sealed class FreshFaceJourneys
{
    private const int SnowySprout = 16006;

    [Theory]
    [InlineData(nameof(UIBallSkin))]
    [InlineData(nameof(UISeasonPassFeed))]
    [InlineData(nameof(UIEpisodeAlbum))]
    [InlineData(nameof(UIDoll))]
    public void A_screen_drawn_afresh_keeps_the_players_choice_and_shows_what_it_was_not_told(string screen)
    {
        var (game, untold) = OpenAndChoose(screen);
        using var _ = game;
        var monkey = new Monkey(game, seed: 1);

        // The choice shows in the face: a ring round the skin, the experience of the feeds, the doll's name and the
        // lit button of the filter being chosen.
        monkey.LookClosely();

        game.Do(untold);
        var layer = Journey.ShownLayers().Single(shown => shown.GetType().Name == screen);
        var shown = Face.Of(layer);
        var failure = Assert.Throws<JourneyException>(monkey.LookClosely);

        // The ball skins lie over the costumes, which show the skins worn too and are looked at first.
        var differing = screen == nameof(UIBallSkin) ? nameof(UICostume) : screen;
        Assert.Contains($"{differing} differs from a fresh one", failure.Message, StringComparison.Ordinal);
        FreshFaces.RedrawOf(layer)!(layer);
        Assert.NotEmpty(shown.Differences(Face.Of(layer)));
    }

    /// <summary>The screen, opened with a choice made on it, and a change to the game's data that it is not told of.</summary>
    private static (Journey Game, Action Untold) OpenAndChoose(string screen)
    {
        switch (screen)
        {
            case nameof(UIBallSkin):
                {
                    var game = Journey.InLobby(player => player.Grant(SnowySprout, 1));
                    game.Tap("Costume").Tap("Skins").Wait(2).Tap("2_2");
                    return (game, () => game.User.BALL_SKIN.Add(new UserBallSkinData { BALL_INDEX = 2, SKIN_INDEX = 2 }));
                }
            case nameof(UISeasonPassFeed):
                {
                    var game = Journey.InLobby(player =>
                    {
                        EventSteps.JoinSeason(player);
                        player.Grant(ItemCodes.CatChip, 90);
                    });
                    game.Tap("Season").Tap("Feed").Tap("More");
                    return (game, () => game.User.SEASON_PASS.DAILY_FEED++);
                }
            case nameof(UIEpisodeAlbum):
                {
                    var game = Journey.InLobby(player => player.State.Album = new() { [1] = player.Now })
                        .Tap("Menu").Tap("Album");
                    return (game, () => game.User.ALBUM.Add(2));
                }
            default:
                {
                    var game = WithDolls(Frog, Ladybird, Lantern).OpenDolls().ScrollToDoll(Ladybird).Tap("Filter");
                    return (game, () => game.User.DOLL_INVENTORY_SIZE += 5);
                }
        }
    }
}
