/*
 * Plays the piggy bank: dolls, acme and wool raise its savings to 10,000, a full bank gives one
 * doll, and a new window starts an empty one. The backend keeps each bank under its window's
 * number, and such numbers come round again. Seed changes the backend alone, so a refresh or a
 * relaunch must follow before the screens show it. Many journeys lose answers on purpose, to see
 * whether open screens catch up from a later refresh or from the clock.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class PiggyBankJourneys
{
    /// <summary>
    /// Set together with level 3 wherever a player is seeded, as level and experience are two
    /// separate fields of the profile.
    /// </summary>
    private const int ExperienceOfLevelThree = 170;

    [Fact]
    public void Dolls_and_acme_fill_the_piggy_bank_which_gives_one_doll_and_shuts()
    {
        using var game = Journey.InLobby(player =>
        {
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
            player.Grant(ItemCodes.Acme, 9000);
            foreach (var doll in (int[])[32001, 32002, 32005, 32008, 32011])
                player.Grant(doll, 1);
        });
        // Read before any deposit, so that the totals below can be compared with exactly two dolls
        // and 8,000 acme less.
        var (dolls, acme) = (game.User.DOLL_QTY, DataManager.Instance.GetItemQty(kITEM.Acme));
        // Obtain is tapped while the bank is still empty, and must answer with a message and not
        // with the choice of rewards.
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back().Tap("Obtain");
        Assert.True(game.Shows(92701));

        game.Wait(3).Tap("NormallDoll");
        // Two dolls at 1,000 each give the 2,000 of the result, which is 20.000% of a full bank.
        foreach (var slot in game.All<UIPiggyBankDollSlot>().Take(2))
            game.Tap(slot.Node);
        game.Picture(nameof(UIPiggyBankDollSelectPopup)).Tap("Confirm").Tap("Yes").Back();
        Assert.True(game.WaitFor<UIPiggyBankResultPopup>().Shows("2,000"));
        Assert.True(game.Back().Picture(nameof(UIPiggyBank)).Shows("20.000%"));

        // The drag asks for as much as the slider gives, yet only 8,000 acme may go: the room left
        // after the dolls' 2,000, and less than the player holds.
        var slider = Journey.PlaceOf(game.Tap("Acme").Layer<Slider>().Node);
        game.Drag(slider, slider with { X = 719 }).Tap("Confirm").Tap("Yes").WaitFor<UIPiggyBankResultPopup>().Back();
        Assert.Equal((dolls - 2, acme - 8000), (game.User.DOLL_QTY, DataManager.Instance.GetItemQty(kITEM.Acme)));

        // The code is read while the choice is open, since it is needed after the popup has gone,
        // to find the doll among those owned.
        var reward = game.Tap("Obtain").All<UIPiggyBankRewardSlot>()[2].Data.ITEM_CODE;
        game.Tap<UIPiggyBankRewardSlot>(slot => slot.Data.ITEM_CODE == reward).Tap("Confirm").WaitFor<UICatPopup>();
        game.Tap("OK").Back();
        Assert.Contains(game.User.GetDollDatas(), doll => doll.ITEM_CODE == reward);
        Assert.False(game.CanTap("PiggyBank"));
    }

    [Fact]
    public void Dolls_put_in_the_bank_over_the_open_inventory_leave_its_count()
    {
        using var game = AtLevelThreeWith(32001, 32002);
        game.Tap("Inventory").Tap("Dolls").Do(PiggyBankDoor.Knock).WaitFor<UIPiggyBank>();
        // The text is kept as it stood before the deposit. If it was 7 / 50, it has to give way to
        // 6 / 50 in the inventory lying under the bank.
        var held = $"{game.User.DOLL_QTY} / {game.User.DOLL_INVENTORY_SIZE}";
        Assert.True(game.Shows(held));

        game.Tap("Info").Tap("Understood").Back().Wait(3).Tap("NormallDoll");
        game.Tap(game.All<UIPiggyBankDollSlot>()[0].Node).Tap("Confirm").Tap("Yes").Back();
        game.WaitFor<UIPiggyBankResultPopup>().Back();

        Assert.False(game.Shows(held));
        Assert.True(game.Shows($"{game.User.DOLL_QTY} / {game.User.DOLL_INVENTORY_SIZE}"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_dolls_being_chosen_leave_the_list_when_a_deposit_whose_answer_was_lost_is_told()
    {
        using var game = AtLevelThreeWith(32001, 32002);
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back().Wait(3).Tap("NormallDoll");
        game.Tap(game.All<UIPiggyBankDollSlot>()[0].Node).Tap("Confirm");

        // The deposit is made, but its answer never comes, and the player will not try again.
        game.Network.AnswersToLose = 1;
        // Coming back after an hour brings the refresh that tells of the deposit while the doll
        // popup is still open.
        game.Tap("Yes").WaitFor<UICatPopup>().Tap("No").StayAway(TimeSpan.FromHours(1));

        // Two dolls were granted and one was deposited, so a single slot may remain.
        Assert.Single(game.All<UIPiggyBankDollSlot>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_dolls_being_chosen_fill_the_next_bank_once_it_opens_though_no_refresh_came()
    {
        using var game = AtLevelThreeWith(32001);

        // So nearly full that the doll adds only the room left.
        game.Seed(player => player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] =
            new() { Exp = player.Tables.Value(Constants.kVLAUE_PIGGY_BANK_MAX_EXP) - 40 });
        // The open game knows nothing of the seeded savings until this refresh brings them.
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back().Wait(3).Tap("NormallDoll");
        game.Tap(game.All<UIPiggyBankDollSlot>()[0].Node);
        Assert.Contains("40", game.Texts);

        AwayWithTheRefreshesLost(game, days: 45);

        // The new window's bank is empty, so the doll that promised 40 is again worth its full
        // 1,000.
        Assert.Contains("1,000", game.Texts);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void No_frame_between_the_pigs_swallow_and_the_result_shows_the_old_savings()
    {
        using var game = AtLevelThreeWith(32001);
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back().Wait(3).Tap("NormallDoll");
        game.Tap(game.All<UIPiggyBankDollSlot>()[0].Node).Tap("Confirm");
        var monkey = new Monkey(game, seed: 1);

        // Pressed by its place, leaving it to the loop below to step frame by frame and look at
        // each.
        game.TapAt(Journey.PlaceOf(game.All<Button>().Single(button => button.Node.Name == "Yes").Node));
        // At 60 frames a second this allows three seconds, so a result that never comes ends in a
        // failed assertion and not in an endless loop.
        for (var frame = 0; frame < 3 * 60 && !game.IsOpen<UIPiggyBankResultPopup>(); frame++)
        {
            game.Step();
            // Frames in which a clip that does not loop is playing are passed over, because the
            // savings may still be changing on screen; looping clips do not count.
            if (!Scene.FindAll<ClipPlayer>().Exists(clip => clip is { IsPlaying: true, Current.Loop: false }))
                monkey.LookClosely();
        }

        Assert.True(game.IsOpen<UIPiggyBankResultPopup>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_deposit_whose_answer_was_lost_and_not_asked_again_still_fills_the_open_bank(int lost)
    {
        using var game = Journey.InLobby(player =>
        {
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
            player.Grant(ItemCodes.Acme, 9000);
        });
        var slider = Journey.PlaceOf(game.Tap("PiggyBank").Wait(3).Tap("Acme").Layer<Slider>().Node);
        game.Drag(slider, slider with { X = 719 }).Tap("Confirm");

        // With 1, only the deposit's answer is lost and a later one brings the new savings. With
        // 2, the next answer is lost too, so the player has to stay away briefly to cause another
        // refresh.
        game.Network.AnswersToLose = lost;
        game.Tap("Yes").WaitFor<UICatPopup>().Tap("No").Settle().Back().Settle();
        if (lost > 1)
            game.StayAway(TimeSpan.FromSeconds(2));

        Assert.Equal(10_000, game.User.GetPiggyBankData().EXP);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void Acme_put_in_by_a_deposit_whose_answer_was_lost_is_no_longer_offered_by_the_open_popup()
    {
        using var game = Journey.InLobby(player =>
        {
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
            // The starting acme is paid away first, so the player holds exactly five and the
            // amounts below can be told in advance.
            player.Pay(ItemCodes.Acme, player.Holding(ItemCodes.Acme));
            player.Grant(ItemCodes.Acme, 5);
        });
        game.Tap("PiggyBank").Wait(3).Tap("Acme");
        // The popup starts at one, so two taps on More choose three.
        for (var i = 1; i < 3; i++)
            game.Tap("More");
        Assert.True(game.Shows("+3"));

        game.Network.AnswersToLose = 1;
        game.Tap("Confirm").Tap("Yes").WaitFor<UICatPopup>().Tap("No").Settle();

        // Three of the five are gone, so the choice of three must shrink to the two left. The next
        // deposit takes those as well.
        Assert.True(game.Shows("+2") && !game.Shows("+3"));
        // The first loss has been used up, so it is armed again for the second deposit.
        game.Network.AnswersToLose = 1;
        game.Tap("Confirm").Tap("Yes").WaitFor<UICatPopup>().Tap("No").Settle();

        // Nothing is left to put in, so the popup goes, saying why.
        Assert.False(game.IsOpen<UIPiggyBankPaymentPopup>());
        Assert.True(game.Shows(92713));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_nearly_full_bank_promises_only_the_room_it_has_left()
    {
        using var game = Journey.InLobby(player =>
        {
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
            player.Grant(ItemCodes.Wool, 5);
            player.Grant(33001, 1);
        });
        // Savings of 9,990 leave room for 10, which is 0.100% of the whole. The wool's own worth
        // of 20 and the doll's 2,500 must both be cut down to that.
        game.Seed(player => player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] =
            new() { Exp = 9990 });
        game.Relaunch().WaitFor<UILobbyHUD>().Tap("PiggyBank").Tap("Wool").Picture("UIPiggyBankPaymentPopup-nearly-full");
        Assert.True(game.Shows("10 (0.100%)"));
        Assert.False(game.Shows("20 (0.200%)"));

        game.Back().Tap("SpecialDoll").Tap(game.All<UIPiggyBankDollSlot>().Single().Node);
        Assert.Equal(10, game.Layer<UIPiggyBankDollSelectPopup>().GetSelectedExp());
        Assert.False(game.Shows("2,500"));
        game.Tap("Confirm").Tap("Yes").WaitFor<UIPiggyBankResultPopup>();
        // The doll is spent for the last 10, and the savings stop at the maximum without running
        // over.
        Assert.Equal(10_000, game.User.GetPiggyBankData().EXP);
    }

    [Fact]
    public void A_piggy_bank_open_as_the_month_turns_shows_the_new_months_bank()
    {
        // Half a minute before midnight on the month's last day, so the wait of 40 seconds below
        // ends about ten seconds into April.
        var lastEveningOfMarch = JourneyOptions.AtGameTime(2027, 3, 31, 23, 59, 30);
        using var game = Journey.InLobby(
            player => (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree),
            lastEveningOfMarch);
        game.Seed(player =>
            player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] = new() { Exp = 2000 });
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back();
        Assert.Contains("20.000%", game.Texts);

        game.Wait(40);

        Assert.Contains("0.000%", game.Texts);
    }

    [Fact]
    public void Dolls_being_chosen_as_the_month_turns_fill_the_new_months_bank()
    {
        var lastEveningOfMarch = JourneyOptions.AtGameTime(2027, 3, 31, 23, 59, 30);
        using var game = Journey.InLobby(
            player =>
            {
                (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
                player.Grant(33001, 1);
            },
            lastEveningOfMarch);
        // With room for only 10 in March, the chosen doll first promises 10; April's empty bank
        // must raise that to its full 2,500 without a new choice.
        game.Seed(player =>
            player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] = new() { Exp = 9990 });
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        game.Tap("PiggyBank").Tap("SpecialDoll").Tap(game.All<UIPiggyBankDollSlot>().Single().Node);
        Assert.Equal(10, game.Layer<UIPiggyBankDollSelectPopup>().GetSelectedExp());

        game.Wait(40);

        Assert.True(game.Shows("2,500"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_bank_left_under_a_number_that_comes_round_again_is_not_read_as_the_new_windows_though_no_news_came()
    {
        using var game = AtTheOpenBank(player =>
        {
            // This is the number the window will have 31 days from now. The bank seeded under it
            // is full and was claimed 40 days ago, so it belongs to an earlier round of that
            // number and must read as empty.
            var april = player.Tables.WindowAt(ContentKind.PiggyBank, player.Now + (31 * GameCalendar.Day)).Value;
            player.State.PiggyBank[april] = new() { Exp = 10_000, RewardDt = player.Now - (40 * GameCalendar.Day) };
        });

        // The refreshes on coming back and of the new day are lost, so the game has only the clock to go by.
        AwayWithTheRefreshesLost(game, days: 31);

        Assert.True(game.User.GetPiggyBankData() is { EXP: 0, REWARD_DT: 0 });
        Assert.Contains("0.000%", game.Texts);
        new Monkey(game, seed: 1).LookClosely();
    }

    /// <summary>After 45 days the window has another number; after 62, the same number again.</summary>
    [Theory]
    [InlineData(2000, "20.000%", 45)]
    [InlineData(5000, "50.000%", 62)]
    public void A_piggy_bank_left_open_over_time_away_shows_the_new_windows_bank_though_no_refresh_came(
        int exp, string shown, int days)
    {
        using var game = AtTheOpenBank(player =>
            player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] = new() { Exp = exp });
        Assert.Contains(shown, game.Texts);

        AwayWithTheRefreshesLost(game, days);

        Assert.Contains("0.000%", game.Texts);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_claim_whose_answer_was_lost_and_not_asked_again_leaves_no_choice_open()
    {
        using var game = AtTheOpenBank(player =>
            player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] = new() { Exp = 10_000 });
        // The savings are full, so Obtain opens the choice of rewards that the lost answer must
        // not leave behind.
        game.Tap("Obtain");

        game.Network.AnswersToLose = 1;
        game.Tap("Confirm").WaitFor<UICatPopup>().Tap("No").Settle();

        // A reward date other than zero shows that the game has learned of the claim although its
        // own answer was lost.
        Assert.NotEqual(0, game.User.GetPiggyBankData().REWARD_DT);
        Assert.False(game.IsOpen<UIPiggyBankRewardChoicePopup>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_reward_choice_of_a_full_bank_closes_once_the_clock_passes_into_a_new_window()
    {
        using var game = AtTheOpenBank(player =>
            player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] = new() { Exp = 10_000 });
        game.Tap("Obtain");
        Assert.True(game.IsOpen<UIPiggyBankRewardChoicePopup>());

        // The refreshes on coming back and of the new day are lost, so the bank has only the clock to go by.
        AwayWithTheRefreshesLost(game, days: 45);

        Assert.False(game.IsOpen<UIPiggyBankRewardChoicePopup>());
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_window_whose_number_comes_round_again_starts_empty_in_a_running_game()
    {
        using var game = Journey.InLobby(player =>
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree));
        // A reward date marks this window's bank as claimed, which is why the lobby does not offer
        // it after the relaunch.
        game.Seed(player => player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] =
            new() { Exp = 10_000, RewardDt = player.Now, RewardItemCode = 33002 });
        Assert.False(game.Relaunch().WaitFor<UILobbyHUD>().CanTap("PiggyBank"));

        // No answers are lost here. The old entry still lies under the number that returns, so the
        // refresh itself must not bring its savings or reward back.
        game.StayAway(TimeSpan.FromDays(61)).Wait(3);

        Assert.True(game.User.GetPiggyBankData() is { EXP: 0, REWARD_DT: 0, REWARD_ITEM_CODE: 0 });
        Assert.True(game.ClearTheLobby().CanTap("PiggyBank"));
    }

    [Fact]
    public void The_lobby_offers_the_bank_again_as_a_new_window_begins_though_no_answer_tells_it()
    {
        using var game = Journey.InLobby(player =>
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree));
        game.Seed(player => player.State.PiggyBank[player.World.Window(ContentKind.PiggyBank).Value] =
            new() { Exp = 10_000, RewardDt = player.Now, RewardItemCode = 33002 });
        Assert.False(game.Relaunch().WaitFor<UILobbyHUD>().CanTap("PiggyBank"));

        // The refreshes on coming back and of the new day are lost, so the lobby has only the clock to go by.
        AwayWithTheRefreshesLost(game, days: 31);

        // The refreshes were declined, so the button can return only if the lobby itself sees that
        // the claimed window is over.
        Assert.True(game.CanTap("PiggyBank"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void With_no_window_no_reward_and_a_worthless_unit_the_screens_still_work()
    {
        using var game = Journey.InLobby();
        // The rows are taken from the client's tables in memory, leaving the screens without a
        // window to show and without a worth for any unit.
        TableManager.Instance.m_ListOfContentDateDta.RemoveAll(row => row.TYPE == ContentDateTableData.kTYPE.PiggyBank);
        TableManager.Instance.m_ListOfPiggyBankExpData.Clear();

        game.Do(() => Layers.Open<UIPiggyBank>(Constants.kPREFAB_UI_PIGGY_BANK)).Tap("Info").Back();
        game.Tap("Acme").Tap("More").Back();
        // Set directly on the client's data, far above the maximum, so Obtain and the savings
        // display have to cope with the largest int.
        game.User.GetPiggyBankData().EXP = int.MaxValue;
        game.Tap("Obtain").Tap("Confirm");

        Assert.True(game.Shows(108072));
    }

    /// <summary>A player of the level that opens the piggy bank, in the lobby, holding one of each doll.</summary>
    private static Journey AtLevelThreeWith(params int[] dolls) => Journey.InLobby(player =>
    {
        (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree);
        foreach (var doll in dolls)
            player.Grant(doll, 1);
    });

    /// <summary>A player of the level that opens the piggy bank, whose bank the seed sets, at the bank past its lesson.</summary>
    private static Journey AtTheOpenBank(Action<Player> seed)
    {
        var game = Journey.InLobby(player =>
            (player.State.Profile.Level, player.State.Profile.Exp) = (3, ExperienceOfLevelThree));
        game.Seed(seed);
        // Seed runs after the lobby is reached and changes only the backend, so the refresh must
        // come before the bank is opened.
        game.Do(() => NetworkManager.Instance.ReqRefreshUserData(null));
        return game.Tap("PiggyBank").Tap("Info").Tap("Understood").Back();
    }

    /// <summary>The player stays away while the refreshes on coming back and of the new day are lost.</summary>
    private static void AwayWithTheRefreshesLost(Journey game, int days)
    {
        // Two answers are lost and each raises its own popup, so the two refusals below have to
        // match this number.
        game.Network.AnswersToLose = 2;
        game.StayAway(TimeSpan.FromDays(days)).WaitFor<UICatPopup>().Tap("No").WaitFor<UICatPopup>().Tap("No").Settle();
    }
}
