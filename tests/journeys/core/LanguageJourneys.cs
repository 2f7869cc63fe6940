/*
 * Plays the same three journeys for each pair of language and screen height in Machines: a first
 * start, a new player's round of the main screens, and the road's mini-games. The rounds are
 * driven by the tables Screens and MiniGames, so another screen or game is covered by adding a
 * row. Each test builds its own Journey from the machine's options and disposes of it at the end,
 * so nothing but the constant tables is shared. Much of the checking happens inside the driver,
 * which is why many steps end in a picture and not in an assertion.
 */
namespace BloomDrop.Journeys;

/// <summary>
/// The main screens on other machines: in each language, and on the tall screen. The driver fails on an overflowing
/// text or a covered button, and saves every screen under the machine's folder of artifacts/screens/.
/// </summary>
public sealed class LanguageJourneys
{
    /// <summary>
    /// Puzzle also sets how far the new player has come, so Story has to be a stage no later than
    /// it.
    /// </summary>
    private const int Puzzle = 12;
    private const int Story = 7;
    /// <summary>
    /// The player of the mini-game test is set up to have reached this stage, so it must be the
    /// highest in MiniGames.
    /// </summary>
    private const int LastMiniGame = 17;
    /// <summary>
    /// Bounds the way back to the lobby, so that a screen which ignores the back key cannot keep
    /// the loop running forever.
    /// </summary>
    private const int MaxBacks = 4;

    /// <summary>English at its own height is what every other journey plays on.</summary>
    public static readonly TheoryData<string, int> Machines = new()
    {
        { "en", 1560 },
        { "ko", 1280 },
        { "ja", 1280 },
        { "es", 1280 },
        { "es", 1560 },
    };

    /// <summary>The taps that lead from the lobby to each screen.</summary>
    private static readonly (string Taps, Type Layer)[] Screens =
    [
        ("Profile", typeof(UIProfile)),
        ("Mail", typeof(UIMail)),
        ("Season Claim", typeof(UISeasonPass)),
        ("Challenge", typeof(UIChallenge)),
        ("Costume", typeof(UICostume)),
        ("Inventory", typeof(UIInventory)),
        ("Dolls Open", typeof(UIDollCollection)),
        ("Dolls Open BookInventory OK", typeof(UIDoll)),
        ("Gacha", typeof(UIGacha)),
        ("Store", typeof(UIStore)),
        ("Package", typeof(UIPackage)),
        ("Menu Friends", typeof(UIFriend)),
        ("Menu Achievements", typeof(UIAchievement)),
        ("Menu Album", typeof(UIAlbum)),
        ("Menu Settings", typeof(UISetting)),
    ];

    /// <summary>The road's mini-games, by their stage, with the layer that each is played in.</summary>
    private static readonly (int Stage, StageListTableData.kTYPE Kind, Type Layer)[] MiniGames =
    [
        (10, StageListTableData.kTYPE.BrambleTrail, typeof(BrambleTrailPack)),
        (11, StageListTableData.kTYPE.MagicalEraser, typeof(UIInGame)),
        (16, StageListTableData.kTYPE.Trickery, typeof(UIInGameShellGame)),
        (LastMiniGame, StageListTableData.kTYPE.OrchardBlade, typeof(UIInGame)),
    ];

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_first_start_offers_a_guest_game_and_the_sign_in(string language, int height)
    {
        using var game = Journey.AtTitle(new JourneyOptions { Language = language, Height = height });

        game.Wait(6).Picture("UITitle-first").Tap("SignIn");

        Assert.True(game.IsOpen<UISignInPopup>());
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_new_player_is_named_and_finds_every_main_screen_fitting(string language, int height)
    {
        // The calendars are switched on here because the monthly attendance is expected among the
        // layers seen on the way into the lobby.
        var machine = new JourneyOptions { Language = language, Height = height, HasCalendars = true };
        using var game = new Journey(machine);
        // The setups are joined into one delegate and run from left to right on the same player,
        // so Unnamed has the last word on the nickname.
        game.WithGuest(Journey.Reached(Puzzle) + EventSteps.JoinSeason + Unnamed + WithDolls).Launch();

        game.UntilSignedIn().Wait(6).Picture(nameof(UITitle)).TapToStart();
        // The editor comes up because the player has no nickname. Save asks for a confirmation,
        // which Yes gives.
        game.WaitFor<UIProfileNicknameEditor>().Type(Journey.Nickname).Tap("Save").Tap("Yes").ClearTheLobby();
        // The calendar has been closed by now, so the check asks for the layers seen, not for
        // those open.
        Assert.Contains(typeof(UIMonthlyAttendance), game.SeenLayers);

        foreach (var (taps, layer) in Screens)
        {
            // Each word is one tap: "Dolls Open BookInventory OK" makes four, in that order.
            foreach (var name in taps.Split(' '))
                game.Tap(name);
            Assert.Contains(layer, game.SeenLayers);
            // Some screens lie several layers deep, so it goes back until the lobby's Menu can be
            // tapped again, four times at most.
            for (var backs = 0; backs < MaxBacks && !game.CanTap("Menu"); backs++)
                game.Back();
            game.ClearTheLobby();
        }

        // The part before the slash names the layer, which tells this Play from a button of the
        // same name elsewhere.
        game.OpenRoad().TapStage(Story).Tap("UIStageStoryGateway/Play");
        game.Until(game.IsOpen<UIMainStoryTitle>, nameof(UIMainStoryTitle)).Wait(1.2f).Picture(nameof(UIMainStoryTitle));
        game.UntilStoryPlays().SkipStory().BackToRoad();
        game.TapStage(Puzzle).Tap("UIStageGateway/Play").SkipLesson().Drop(0).Tap("Pause");
        Assert.True(game.IsOpen<UIPause>());
        // The puzzle is played to its end, because the way back to the road leads through its
        // reward.
        game.Tap("Resume").DropUntil<UIItemRewardPopup>().Tap("Collect").BackToRoad();
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void Every_mini_game_fits(string language, int height)
    {
        var machine = new JourneyOptions { Language = language, Height = height };
        using var game = Journey.InLobby(Journey.Reached(LastMiniGame), machine);

        foreach (var (stage, kind, layer) in MiniGames)
        {
            game.OpenRoad().TapStage(stage).Tap("UIStageGateway/Play").WaitFor<UIMiniGameTutorial>();
            game.Picture($"UIMiniGameTutorial_{kind}").Tap("UIMiniGameTutorial/Play").Wait(1);
            // Only some of the games show a second tutorial, so its Play is tapped only where it
            // is open.
            if (game.IsOpen<UIInGameTutorial>())
                game.Tap("UIInGameTutorial/Play");
            // Compares the exact type among the layers shown now; a layer seen in an earlier round
            // does not count.
            game.Until(() => Journey.ShownLayers().Exists(shown => shown.GetType() == layer), layer.Name).Wait(3);
            // Two of the games are played in UIInGame, so the kind in the name keeps one picture
            // from replacing the other.
            game.Picture($"{layer.Name}_{kind}");

            // A game under way has no way out but its own ending, so the game is started again.
            game.Relaunch();
        }
    }

    private static void Unnamed(Player player) => player.State.Profile.Nickname = "";

    private static void WithDolls(Player player) => player.Grant(
        [new Item(CollectionSteps.Snail, 1), new Item(CollectionSteps.Frog, 1), new Item(CollectionSteps.Bear, 1)]);
}
