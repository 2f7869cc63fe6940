/*
 * Tests the monkey itself: each case plants a known discrepancy, or a harmless difference, and
 * checks whether it is reported. LookClosely compares the open screens with fresh ones and the
 * game's copy of the player with what a sign-in would load, while TapAndWatch and WalkBy catch
 * buttons that do nothing. Data changed with Do alters only the game's side, and Seed alters the
 * backend's, so the two together decide which side is ahead. Most theories pair a difference that
 * must be told with a near twin that must be let pass.
 */
namespace BloomDrop.Journeys;

public sealed class MonkeyEyesJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so every case starts from its
    /// own lobby and no planted change carries over.
    /// </summary>
    private readonly Journey _game = Journey.InLobby(player => player.Grant(ItemCodes.Acme, 500));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_monkey_notices_a_screen_that_was_not_told_of_a_change()
    {
        var acme = _game.User.ITEM.Single(item => item.ITEM_CODE == (int)kITEM.Acme);
        // Kept from before the change, because the complaint has to quote the shown count and the
        // fresh one.
        var shown = acme.QTY;
        _game.Do(() => acme.QTY += 7);

        var failure = Assert.Throws<JourneyException>(new Monkey(_game, seed: 1).LookClosely);

        // The count in the message pins the report to the one label that was changed.
        Assert.True(Says(failure, "UILobbyHUD differs from a fresh one in 1 places"), failure.Message);
        Assert.True(Says(failure, $"label = \"{shown}\", fresh "), failure.Message);
        Assert.True(Says(failure, $"label = \"{shown + 7}\""), failure.Message);
    }

    [Fact]
    public void The_monkey_notices_a_copy_of_the_player_that_the_backend_would_not_load()
    {
        _game.Do(() => _game.User.COUPON.Add("NEVERGIVEN"));

        var failure = Assert.Throws<JourneyException>(new Monkey(_game, seed: 1).LookClosely);

        Assert.True(Says(failure, "COUPON: the game has \"NEVERGIVEN\"; a sign-in loads nothing more"), failure.Message);
        // The items agree on both sides, so naming them too would be a false report.
        Assert.False(Says(failure, "ITEM:"), failure.Message);
    }

    [Theory]
    [InlineData("a decoration the backend never placed", true)]
    [InlineData("an empty cell told as a uid of 0", false)]
    public void The_monkey_holds_the_village_cells_against_a_sign_in(string change, bool differs)
    {
        var free = new MatrixData(LobbySteps.Start.Row, LobbySteps.Start.Col);
        var ours = new UserTileItemData { UID = 77, IS_PIVOT = true, DIRECTION = UserTileData.kDIRECTION.Left };
        // The UID is left at its default of 0, the form in which an empty place is told.
        var none = new UserTileItemData { DIRECTION = UserTileData.kDIRECTION.Right };
        // A cell that holds the pivot of a decoration and no doll, so that the empty doll is the
        // only thing added.
        var placed = _game.User.TILE.First(tile => tile.DECORATE is { IS_PIVOT: true } && tile.DOLL is null);
        _game.Do(() =>
        {
            if (differs)
                _game.User.TILE.Add(new UserTileData { MATRIX = free, DECORATE = ours });
            else
                placed.DOLL = none;
        });

        var looking = Record.Exception(new Monkey(_game, seed: 1).LookClosely);

        // Only a JourneyException that names the tiles counts; no exception at all gives false.
        var found = looking is JourneyException { Message: var told } && told.Contains("TILE:");
        Assert.True(found == differs, change);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_monkey_lets_the_friends_alert_differ_only_while_the_player_chooses_it(bool isOpen, bool differs)
    {
        // One row changes the alert by hand and leaves the settings open, the other flips it in
        // the data with no screen open. The difference is excused only in the first.
        if (isOpen)
            _game.Tap("Menu").Tap("Settings").Tap("Alarm").Tap("Friend");
        else
            _game.Do(() => _game.User.ALARM.FRIEND = !_game.User.ALARM.FRIEND);
        var monkey = new Monkey(_game, seed: 1);

        var looking = Record.Exception(monkey.LookClosely);

        Assert.Equal(differs, looking is JourneyException { Message: var told } && told.Contains("ALARM:"));
        if (isOpen)
        {
            _game.Back();
            // Leaving the settings is what sends the choice to the backend. From then on both
            // sides agree, and the look after it must pass without the excuse.
            Assert.False(_game.Stored(player => player.State.Alarm.Friend));
            monkey.LookClosely();
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(120, true)]
    public void The_monkey_takes_a_challenge_season_told_as_zeros_for_none(int highScore, bool differs)
    {
        // Both rows add a season the backend does not have; only the score tells an empty record,
        // taken for none, from a real difference.
        _game.Do(() => _game.User.CHALLENGE.Add(new UserChallengeData { SEASON = 99, HIGH_SCORE = highScore }));

        var looking = Record.Exception(new Monkey(_game, seed: 1).LookClosely);

        Assert.Equal(differs, looking is JourneyException { Message: var told } && told.Contains("CHALLENGE:"));
    }

    [Fact]
    public void The_monkey_lets_a_change_pass_that_the_game_has_yet_to_hear_of()
    {
        var acme = _game.User.ITEM.Single(item => item.ITEM_CODE == (int)kITEM.Acme);
        var known = acme.QTY;
        // Seeding changes the backend alone, so the game is now five behind through no fault of
        // its own.
        _game.Seed(player => player.Grant(ItemCodes.Acme, 5));
        var monkey = new Monkey(_game, seed: 1);

        monkey.LookClosely();
        _game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        monkey.LookClosely();

        // The entry was fetched before the refresh, so this also shows that the answer was merged
        // into the same object.
        Assert.Equal(known + 5, acme.QTY);
    }

    /// <summary>
    /// In seconds: 3599 becomes 3601, crossing from 59 minutes to an hour, and 119 becomes 121,
    /// from one minute to two. Both are a tick of the clock and pass. 30 becomes 10830, a little
    /// over three hours, and must be reported.
    /// </summary>
    [Theory]
    [InlineData(3599, 2, false)]
    [InlineData(60 + 59, 2, false)]
    [InlineData(30, 3 * 3600, true)]
    public void The_monkey_compares_how_long_ago_a_friend_was_seen_to_the_minute(int seenAgo, int later, bool differs)
    {
        _game.Tap("Menu").Tap("Friends").Tap("Search").Tap("Ask").Tap("List");
        var friend = Assert.Single(_game.User.FRIEND);
        var server = DataManager.Instance.ServerData;
        // Sets the server's clock the wanted time after the friend was last seen, in milliseconds,
        // and redraws so that the card starts out correct.
        _game.Do(() => server.DT = friend.DT + (seenAgo * 1000L)).Do(GameManager.Instance.RedrawOpenLayers);

        // The card follows the server's clock, but not a sign-in that changes with no redraw.
        _game.Do(() => friend.DT -= later * 1000L);

        var looking = Record.Exception(new Monkey(_game, seed: 1).LookClosely);

        Assert.Equal(differs, looking is JourneyException { Message: var told } && told.Contains("UIFriend differs"));
    }

    [Fact]
    public void The_monkey_looks_after_every_answer_not_only_every_few_dozen_inputs()
    {
        var acme = _game.User.ITEM.Single(item => item.ITEM_CODE == (int)kITEM.Acme);
        var monkey = new Monkey(_game, seed: 1);
        // Uses up any look that is due from the start, so that the later one can only be owed to
        // the answer.
        monkey.LookClosely();

        // An answer whose merge left a count unshown: the next tab switch would heal it before the next timed look.
        _game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null)).Wait(1).Do(() => acme.QTY += 7);
        // LookIfDue may decide not to look at all, so the exception also proves that an answer
        // makes a look due.
        var failure = Assert.Throws<JourneyException>(monkey.LookIfDue);

        Assert.True(Says(failure, "UILobbyHUD differs from a fresh one"), failure.Message);
    }

    [Fact]
    public void The_monkey_counts_a_calendar_that_closes_on_its_drawing_as_one_that_was_not_drawn_after_a_change()
    {
        using var game = new Journey(new JourneyOptions { HasCalendars = true }).WithGuest().Launch().TapToStart()
            .WaitFor<UINotice>().Back().Back().WaitFor<UIEventAttendance>();
        var monkey = new Monkey(game, seed: 1);
        // The calendar must agree with a fresh one before the gift is marked as taken.
        monkey.LookClosely();

        // The day's gift taken, as by a claim whose news never reached the open calendar.
        game.Do(() => game.User.ATTENDANCE.EVENT.DAY_REWARD_DT = DataManager.Instance.ServerData.DT);
        var failure = Assert.Throws<JourneyException>(monkey.LookClosely);

        Assert.True(Says(failure, "UIEventAttendance differs from a fresh one: drawing it afresh closed UIEventAttendance"),
            failure.Message);
    }

    [Fact]
    public void The_monkey_notices_a_ready_button_that_does_nothing()
    {
        // The button is kept so that its handlers can be cleared after it has been seen to work.
        var menu = _game.All<Button>().Single(button => button.Node.Name == "Menu");
        var monkey = new Monkey(_game, seed: 1);
        // The same button passes while its handler is there, so the failure below is due to the
        // clearing alone.
        monkey.TapAndWatch(menu);
        _game.Back();
        _game.Do(menu.OnClick.Clear);

        var failure = Assert.Throws<JourneyException>(() => monkey.TapAndWatch(menu));

        Assert.True(Says(failure, "UILobbyHUD/Menu was shown as ready and tapped, but nothing followed"), failure.Message);
    }

    /// <summary>Its walk to a screen deep in the menu is its surest way there, so a dead button on it must show.</summary>
    [Fact]
    public void The_monkey_notices_a_button_on_its_way_to_a_screen_that_does_nothing()
    {
        // Empties the Album button as soon as the menu comes to the top, before the walk can reach
        // it.
        GameManager.OnChangeTopLayer += top =>
        {
            if (top is UIMenuPopup menu)
                menu.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == "Album").OnClick.Clear();
        };

        var failure = Assert.Throws<JourneyException>(() => new Monkey(_game, seed: 1).WalkBy("Menu", "Album"));

        Assert.True(Says(failure, "UIMenuPopup/Album was shown as ready and tapped, but nothing followed"),
            failure.Message);
    }

    [Fact]
    public void The_monkey_sees_a_tooltip_move_from_one_day_of_a_calendar_to_another()
    {
        using var game = new Journey(new JourneyOptions { HasCalendars = true }).WithGuest().Launch().TapToStart()
            .WaitFor<UINotice>().Back().Back().WaitFor<UIEventAttendance>();
        var monkey = new Monkey(game, seed: 1);

        // From the second day on a tooltip is already open, so the monkey has to notice its move;
        // going back to day 4 covers the other direction.
        foreach (var day in new[] { 4, 9, 4 })
        {
            monkey.TapAndWatch(game.All<UIAttendanceSlot>().Single(slot => slot.Day == day).Node.Get<TouchArea>()!);
            Assert.True(game.IsOpen<UIItemInfo>(), $"day {day}");
        }
    }

    [Fact]
    public void Every_layer_has_a_fresh_face_or_a_reason_why_not()
    {
        // Reflection finds the layers, so a new sealed one is covered without being listed here;
        // unsealed base classes are passed over.
        var layers = typeof(QMLayer).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(QMLayer)) && type.IsSealed);

        var unsorted = layers.Where(layer => FreshFaces.WhyLeftOut(layer) == FreshFaces.NeitherList);

        // Comparing names, not counts, makes a failure say which layers still have to be sorted.
        Assert.Empty(unsorted.Select(layer => layer.Name));
    }

    private static bool Says(JourneyException failure, string words) =>
        failure.Message.Contains(words, StringComparison.Ordinal);
}
