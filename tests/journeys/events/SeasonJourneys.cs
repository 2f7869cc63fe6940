/*
 * Checks the season: its story, pass, feeding, calendar and lobby banner. The pass opens only for
 * a player who has cleared the entry stage and read the introduction, so journeys seed that state
 * first, through EventSteps or the two helpers at the end. What is seeded into a running game
 * needs a relaunch before the client sees it. Journeys about midnight or a season's end start
 * shortly before it and wait past it; those about lost messages check that the open screens agree
 * with the client's data once news arrives.
 */
using kGRADE = BloomDrop.Game.UISeasonPassRewardSlot.kREWARD_GRADE;

namespace BloomDrop.Journeys;

public sealed class SeasonJourneys
{
    [Fact]
    public void The_season_opens_after_its_entry_stage_with_its_story_and_then_its_calendar()
    {
        using var game = Journey.InLobby(options: new JourneyOptions { HasCalendars = true });
        Assert.True(game.Wait(8).Picture(nameof(UISeasonBanner)).Tap("Season").Shows(11804));

        // With the stage cleared but the introduction still unread, Season starts the story first,
        // which is why the pass must not be open on the next line.
        game.Seed(EventSteps.ClearEntryStage).Relaunch().Tap("Season");
        Assert.False(game.IsOpen<UISeasonPass>());
        game.SkipStory().WaitFor<UISeasonAttendance>().Tap("Claim").Back();
        Assert.Equal(10, game.Holding(ItemCodes.SubCoin));

        game.Back().Tap("Season");
        Assert.True(game.IsOpen<UISeasonPass>());
        Assert.False(game.IsOpen<UISeasonAttendance>());
    }

    [Fact]
    public void A_finger_on_the_banner_lifted_with_one_on_the_store_leaves_the_store_alone_over_the_lobby()
    {
        // Only the entry stage is cleared here. With the introduction unread, a stray tap on the
        // banner would start the story, so the check below looks for the story as well as the
        // pass.
        using var game = Journey.InLobby(EventSteps.ClearEntryStage);
        var store = Journey.PlaceOf(game.Layer<UILobbyHUD>().Node.Find("Bottom/Store")!);
        var banner = game.Layer<UISeasonBanner>().Node.GetAllInChildren<TouchArea>().Single(area => area.IsLive);
        // Aims at 99% of the banner's width and half its height, a point that falls outside as
        // soon as the banner shrinks a little.
        var edge = Camera.Showing(banner.Node)!.WorldToScreen(banner.Node.ToWorld(banner.Bounds.At(new(0.99f, 0.5f))));

        // Held long enough for the banner to shrink from under the finger at its edge.
        game.Press(store).Send(InputEvent.Down(edge, id: 1)).Step(5);
        // The banner's finger lifts first, while the store's is still down; the release that
        // follows must count for the store alone.
        Input.Send(InputEvent.Up(edge, id: 1));
        game.Release().Settle();
        Assert.True(game.IsOpen<UIStore>());
        Assert.False(game.IsOpen<UISeasonPass>() || StoryManager.Instance.IsPlaying);

        game.Back();
        Assert.Equal(
            [typeof(UILobby), typeof(UILobbyHUD), typeof(UISeasonBanner)],
            Journey.ShownLayers().Select(layer => layer.GetType()));
    }

    [Fact]
    public void The_feeding_screen_open_at_midnight_offers_the_new_days_feeds()
    {
        // With three feeds counted for today the 150 is not on offer; midnight has to clear the
        // count and bring it back.
        using var game = InSeasonJustBeforeMidnight(player => player.State.SeasonPass.DailyFeed = 3);
        game.Tap("Season").Tap("Feed");
        Assert.DoesNotContain("150", FeedTexts(game));

        game.Wait(40);

        Assert.Contains("150", FeedTexts(game));
        game.Tap("More").Tap("Give");
        Assert.Equal(50, game.User.SEASON_PASS.EXP);

        static List<string> FeedTexts(Journey game) => game.Layer<UISeasonPassFeed>().Node
            .GetAllInChildren<Label>(includeInactive: false).ConvertAll(label => label.Text);
    }

    [Fact]
    public void A_feed_whose_answer_was_lost_and_not_asked_again_shows_on_the_open_feed_once_its_news_comes()
    {
        using var game = InSeason(holding: (ItemCodes.CatChip, 90));
        game.Tap("Season").Tap("Feed").Tap("More");

        game.Network.AnswersToLose = 1;
        game.Tap("Give").WaitFor<UICatPopup>().Tap("No").Settle();
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null)).Settle();

        Assert.Equal(50, game.User.SEASON_PASS.EXP);
        Assert.True(game.IsOpen<UISeasonPassFeed>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_pass_open_at_midnight_counts_the_new_days_games_from_nought()
    {
        using var game = InSeasonJustBeforeMidnight(player => player.Count(Deed.PlaySeason));
        game.Tap("Season").Tap("Right").Wait(4);
        Assert.True(game.Shows("Play 2 season games (1 / 2)"));

        game.Wait(40);

        Assert.True(game.Shows("Play 2 season games (0 / 2)"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void Feeding_raises_the_level_and_one_tap_claims_what_has_been_reached()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season");
        var feathers = game.Holding(ItemCodes.Feather);

        game.Tap("Feed").Tap("Less").Tap("More").Tap("More").Tap("More").Tap("More").Picture(nameof(UISeasonPassFeed));
        game.Tap("Give").WaitFor<UISeasonPassLevelupPopup>().Tap("Confirm").Picture(nameof(UISeasonPass));
        // Elsewhere in these journeys one More gives 50 points. Less and four Mores give 150 here,
        // so not every tap adds a feed.
        Assert.Equal((2, 150), (game.User.SEASON_PASS.LEVEL, game.User.SEASON_PASS.EXP));
        Assert.Equal(20, game.Holding(ItemCodes.CatChip));
        Assert.True(game.Tap("Feed").Tap("More").Tap("Give").Shows(90500));

        // Without the special pass, a tap on its slot only opens the item info. The tap after it
        // claims both rewards that level 2 has reached, which the count of 2 below confirms.
        game.Back().Tap<UISeasonPassRewardSlot>(slot => slot.Grade == kGRADE.Special).WaitFor<UIItemInfo>();
        game.Tap<UISeasonPassRewardSlot>().WaitFor<UIItemRewardPopup>().Back();
        Assert.Equal(feathers + 40, game.Holding(ItemCodes.Feather));
        Assert.Equal(2, game.All<UISeasonPassRewardSlot>().Count(slot => slot.IsObtainReward()));
    }

    [Fact]
    public void A_claim_bursts_into_petals_once_and_a_tooltip_leaves_with_its_screen()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season");
        var slot = game.All<UISeasonPassRewardSlot>()[0];
        var petals = slot.Node.Find("Burst")!;

        game.Tap(slot.Node).WaitFor<UIItemRewardPopup>().Back();
        // A redraw while the petals fly must leave them running, whereas hiding and showing the
        // pass must not start them again. The same slot is tapped next, and as its reward is gone,
        // that tap opens the item info.
        game.Do(GameManager.Instance.RedrawOpenLayers);
        Assert.True(petals.IsActive);

        game.Tap(slot.Node).WaitFor<UIItemInfo>().Do(Layers.Hide<UISeasonPass>);
        Assert.False(game.IsOpen<UIItemInfo>());
        game.Do(Layers.Show<UISeasonPass>);
        Assert.False(petals.IsActive);
    }

    [Fact]
    public void A_pass_is_owned_once_it_is_bought_and_not_because_it_is_too_dear()
    {
        using var game = Journey.InLobby(player =>
        {
            EventSteps.JoinSeason(player);
            player.AddSeasonExperience(1300);
        });
        Assert.True(game.Tap("Season").Tap("RoyalPass").Shows(10366));
        Assert.True(game.Wait(3).Tap("SpecialPass").Tap("Buy").Shows(20000));

        game.Back().Back().Seed(player => player.Grant(ItemCodes.CatChip, 400)).Relaunch().Tap("Season");
        // The order matters: RoyalPass gave only a message on the first visit, and opens its popup
        // here after the special pass has been bought.
        game.Tap("SpecialPass").Tap("Buy").Tap("RoyalPass").Tap<UISeasonPassPaymentSlot>();
        Assert.True(game.Picture(nameof(UISeasonPassPaymentPopup)).Shows($"{Texts.Get(ItemCodes.Evolution)} x 3"));
        game.Tap("Buy");
        Assert.False(game.CanTap("SpecialPass") || game.CanTap("RoyalPass"));

        game.Tap<UISeasonPassRewardSlot>(slot => slot.Grade == kGRADE.Royal).WaitFor<UIItemRewardPopup>().Back();
        // Three grades of ten levels make 30 slots. The one tap on a royal slot claims what has
        // been reached in the other grades too.
        Assert.Equal(3 * 10, game.All<UISeasonPassRewardSlot>().Count(slot => slot.IsObtainReward()));

        game.Tap(game.All<UISeasonPassStorySlot>()[1].Node).SkipStory().WaitFor<UISeasonPass>();
        game.Picture("UISeasonPassOwned");
        Assert.True(game.User.SEASON_PASS.IsClearStory("season1_2"));
    }

    [Fact]
    public void A_pass_bought_by_a_request_whose_answer_was_lost_is_no_longer_offered_by_its_open_popup()
    {
        using var game = InSeason(holding: (ItemCodes.CatChip, 400));
        game.Tap("Season").Tap("SpecialPass");

        game.Network.AnswersToLose = 1;
        // The purchase is carried out and only its answer is lost. Once the client learns after No
        // that the pass is owned, the popup has to close itself rather than offer it a second
        // time.
        game.Tap("Buy").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.True(game.User.HasSeasonPass(UISeasonPass.SpecialPassIndex));
        Assert.False(game.IsOpen<UISeasonPassPaymentPopup>());
        Assert.True(game.Shows(90503));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_pass_left_open_while_its_season_ends_is_put_away_with_it()
    {
        var lastWeek = JourneyOptions.AtGameTime(2027, 6, 25, 12, 0, 0);
        using var game = InSeason(lastWeek, (ItemCodes.CatChip, 400), (ItemCodes.Acme, 500));
        game.Tap("Season").Tap("SpecialPass").Tap("Buy");
        Assert.False(game.CanTap("SpecialPass"));

        // A purchase over the pass is lost on its way, and the player, asked to try again, comes back in the next
        // season.
        game.Tap("Energy").Tap("Acme");
        // Two losses, so two taps on Yes are needed at the end. Until then no answer has come, and
        // the pass must be put away without one.
        game.Network.RequestsToLose = 2;
        game.Tap("Pay").WaitFor<UICatPopup>().StayAway(TimeSpan.FromDays(45));

        new Monkey(game, seed: 1).LookClosely();
        Assert.False(game.IsOpen<UISeasonPass>());

        // The answer, once it comes, takes the player to the title to greet the new season.
        Assert.True(game.Tap("Yes").Tap("Yes").Shows(Protocol.ErrorCode.NewSeason));
    }

    [Fact]
    public void A_season_game_that_ends_after_its_season_leaves_the_next_season_s_calendar_alone()
    {
        var lastEvening = JourneyOptions.AtGameTime(2027, 6, 30, 23, 58, 0);
        using var game = Journey.InLobby(EventSteps.JoinSeason, lastEvening).Tap("Season");
        // One drop gets the game going, and 150 seconds carry it past the midnight two minutes
        // away, so it ends when the next season has already begun.
        game.Tap("SeasonPlay").Tap("UIStageGateway/Play").SkipLesson().Drop(0).Wait(150);

        game.Tap("Exit").Until(() => !game.IsOpen<UIInGame>()).Settle();

        Assert.False(game.IsOpen<UISeasonAttendance>());
        Assert.False(game.IsOpen<UISeasonPass>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_royal_pass_keeps_Auto_free_in_a_game_of_its_season_that_goes_on_past_the_end()
    {
        var lastEvening = JourneyOptions.AtGameTime(2027, 6, 30, 23, 55, 0);
        using var game = InSeason(lastEvening, (ItemCodes.CatChip, 1000));
        game.Tap("Season").Tap("SpecialPass").Tap("Buy").Tap("RoyalPass").Tap("Buy");
        // The start at 23:55 leaves five minutes, and 360 seconds take the game past the season's
        // end while it is still being played.
        game.Tap("SeasonPlay").Tap("UIStageGateway/Play").SkipLesson().Drop(0).Wait(360);

        game.Tap("Auto").Wait(1);

        Assert.True(game.Puzzle.Auto);
        // No ticket is held, so Auto can only have started through the royal pass.
        Assert.Equal(0, game.Holding(ItemCodes.SeasonAutoTicket));
    }

    [Fact]
    public void Points_of_a_season_game_whose_news_came_with_the_days_turn_are_shown_on_the_pass()
    {
        var lateEvening = JourneyOptions.AtGameTime(2027, 3, 10, 23, 58, 0);
        using var game = Journey.InLobby(EventSteps.JoinSeason, lateEvening).Tap("Season");
        game.Tap("SeasonPlay").Tap("UIStageGateway/Play").SkipLesson().DropUntil(() => game.Puzzle.Score.Value >= 20);

        // The clear's answer is lost, and so is that of the refresh that follows the player's No.
        game.Network.AnswersToLose = 2;
        game.Tap("Exit").WaitFor<UICatPopup>().Tap("No").WaitFor<UISeasonPass>().Wait(5);
        // Still 0 because neither answer has arrived. The refresh at midnight, two minutes after
        // the start, is the first to bring the points.
        Assert.Equal(0, game.User.SEASON_PASS.EXP);
        game.Wait(150);
        Assert.NotEqual(0, game.User.SEASON_PASS.EXP);

        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void Season_games_earn_points_and_the_days_achievement()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason).Tap("Season");
        // The daily task counts 2 season games, so two rounds are played. Each ends back on the
        // pass, where the next one begins.
        for (var round = 0; round < 2; round++)
            game.Tap("SeasonPlay").Tap("UIStageGateway/Play").PlayUpTo(score: 20).WaitFor<UISeasonPass>();
        // Kept from before the task is received, so that the 40 points it adds can be told from
        // those of the games.
        var earned = game.User.SEASON_PASS.EXP;
        Assert.InRange(earned, 4, 20);

        game.Tap("Right").Wait(4).Picture("UISeasonPassTasks");
        Assert.Equal(3 + 4, game.All<UISeasonPassAchievementSlot>().Count);
        game.Tap("Receive").WaitFor<UIItemRewardPopup>().Back().WaitFor<UIItemRewardPopup>().Back();

        Assert.Equal(earned + 40, game.User.SEASON_PASS.EXP);
        Assert.True(game.Tap("Receive").Shows(90700));
        game.Tap("Left").Tap("Energy").WaitFor<UIEnergyPopupStore>().Back().Tap("Shop").WaitFor<UIStore>().Back();
        Assert.True(game.IsOpen<UISeasonPass>());
    }

    [Theory]
    [InlineData(5, -180)]
    [InlineData(6, -225)]
    public void A_short_row_of_rewards_is_centred_and_a_long_one_starts_at_the_left(int count, float firstX)
    {
        using var game = Journey.InLobby();
        var items = Enumerable.Repeat(new ItemData(ItemCodes.Wool, 1), count).ToList();

        // Opens the popup with a made-up list of one repeated item, so that only the count differs
        // between the cases. Settle lets the row come to rest before the first slot's position is
        // read.
        game.Do(() => Layers.Open<UISeasonPassRewardPopup>(
            Constants.kPREFAB_UI_SEASON_PASS_REWARD_POPUP,
            popup => popup.UpdateUI(items))).Settle();

        Assert.Equal(firstX, game.All<UISeasonPassRewardPopupSlot>()[0].Node.Position.X, tolerance: 1);
    }

    [Fact]
    public void The_lobbys_banner_shows_the_next_season_once_it_begins()
    {
        var lastMinuteOfSpring = JourneyOptions.AtGameTime(2027, 6, 30, 23, 59, 30);
        using var game = Journey.InLobby(EventSteps.JoinSeason, lastMinuteOfSpring);
        // A function and not a value, since the picture has to be looked up afresh after the wait.
        // Single fails the journey if the banner has more than one texture.
        string? Shown() => game.Layer<UISeasonBanner>().Node.GetAllInChildren<Texture>().Single().Picture?.Name;
        Assert.Equal("1", Shown());

        game.Wait(40);

        Assert.Equal("2", Shown());
    }

    [Fact]
    public void The_banner_stays_hidden_with_the_lobbys_buttons_while_the_minutes_turn_and_returns_with_them()
    {
        using var game = Journey.InLobby(EventSteps.JoinSeason);
        game.Tap("Stages").WaitFor<UIStageMap>();

        // Sixty-one seconds include at least one turn of a minute, whatever second the wait starts
        // on. That turn must not bring the banner up over the stage map.
        game.Wait(61);

        Assert.False(Layers.IsActive<UISeasonBanner>());
        game.Back().Settle();
        Assert.True(Layers.IsActive<UILobbyHUD>() && Layers.IsActive<UISeasonBanner>());
        new Monkey(game, seed: 1).LookClosely();
    }

    /// <summary>In the lobby, in the season, holding these, at that moment of the game's clock or the journeys' own.</summary>
    private static Journey InSeason(JourneyOptions? at = null, params (int Item, int Count)[] holding) =>
        Journey.InLobby(
            player =>
            {
                EventSteps.JoinSeason(player);
                foreach (var (item, count) in holding)
                    player.Grant(item, count);
            },
            at);

    /// <summary>In the lobby half a minute before the player's midnight, in the season, with what today has done.</summary>
    private static Journey InSeasonJustBeforeMidnight(Action<Player> today) => Journey.InLobby(
        player =>
        {
            EventSteps.JoinSeason(player);
            player.State.Today = Protocol.GameCalendar.StartOfDay(player.Now);
            // Runs last, so that what it sets or counts falls into the day just begun above. The
            // start at 23:59:30 lets a wait of 40 seconds cross midnight.
            today(player);
        },
        JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 30));
}
