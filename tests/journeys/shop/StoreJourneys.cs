/*
 * Plays the store through its screens and checks what the player then sees, holds and has sent:
 * prices, limits, badges, the VIP shop, packages and paid videos. Each journey starts its own game
 * in the lobby and disposes of it at the end. The usual path is to tap to a tab, have Choose press
 * the Buy button of a row, pay, and read the result with LimitOf or Held. Journeys about a lost
 * answer set the network's loss count just before the tap that sends the request, then decline to
 * send it again. Journeys about time start shortly before a boundary and wait past it, or stay
 * away.
 */
namespace BloomDrop.Journeys;

public sealed class StoreJourneys
{
    /// <summary>
    /// The constants up to VipGoldCoins are row indexes in the store table. This one costs 400
    /// Acme, sells three times a day and gives 10 cat chips, or 20 the first time.
    /// </summary>
    private const int PinchOfChips = 6101;
    /// <summary>
    /// Six cat chips buy one coin, so the purse decides how far the quantity can go.
    /// </summary>
    private const int SilverCoins = 6202;
    /// <summary>
    /// Gives one coin per count, ten counts a day at most.
    /// </summary>
    private const int SilverCoinsForAcme = 6302;
    private const int SkeinsForAcme = 6304;
    private const int WelcomeBasket = 6901;
    private const int DailyPicnic = 6905;
    /// <summary>
    /// Gives three gold coins per count, two counts a week at most.
    /// </summary>
    private const int VipGoldCoins = 6501;
    /// <summary>
    /// An item code and not a store row: it finds the silver coins among a player's holdings.
    /// </summary>
    private const int SilverCoinItem = 1004;

    [Fact]
    public void A_first_purchase_pays_double_and_a_daily_limit_lifts_the_next_day()
    {
        using var game = Journey.InLobby();
        var (acme, chips) = (Held(kITEM.Acme), Held(kITEM.CatChip));
        game.Tap("Store");

        for (var i = 0; i < 3; i++)
            Choose(game, PinchOfChips).Tap("Pay");

        // Three purchases at 400 make 1200 Acme. The first gives 10 chips and 10 extra, the other
        // two 10 each: 20 + 10 + 10 = 40.
        Assert.Equal((acme - 1200, chips + 40), (Held(kITEM.Acme), Held(kITEM.CatChip)));
        Assert.True(Choose(game, PinchOfChips).Shows(11212) && game.Shows(20005));
        game.Back().StayAway(TimeSpan.FromDays(1)).ClearTheLobby().Tap("Store");
        Assert.True(Choose(game, PinchOfChips).IsOpen<UIStorePaymentPopup>());
    }

    [Fact]
    public void A_store_open_at_midnight_offers_the_daily_limit_again()
    {
        // The three purchases must fit into the minute before midnight, or the used-up limit could
        // not be seen first. The wait of 70 seconds then ends about ten seconds into the new day.
        var aMinuteToMidnight = JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 0);
        using var game = Journey.InLobby(options: aMinuteToMidnight);
        game.Tap("Store");
        for (var i = 0; i < 3; i++)
            Choose(game, PinchOfChips).Tap("Pay");
        Assert.Contains(Texts.Get(11212), LimitOf(game, PinchOfChips));

        game.Wait(70);

        Assert.Contains(Texts.Format(11213, 3, 3), LimitOf(game, PinchOfChips));
    }

    [Fact]
    public void A_weekly_limit_lifts_in_the_open_vip_shop_as_the_week_begins_though_the_refresh_is_lost()
    {
        // 14 March 2027 is a Sunday, so the wait crosses into Monday, when the weekly count starts
        // again.
        var aMinuteToMonday = JourneyOptions.AtGameTime(2027, 3, 14, 23, 59, 0);
        using var game = Journey.InLobby(
            player =>
            {
                player.State.Vip.Level = 1;
                player.Grant(ItemCodes.CatChip, 500);
            },
            aMinuteToMonday);
        Choose(game.Tap("Store").Tap("Vip").Tap("VipShop"), VipGoldCoins).Tap("Pay").Wait(3);
        Assert.Contains(Texts.Format(11214, 1, 2), LimitOf(game, VipGoldCoins));

        // Set only after the purchase has been answered, so the answer that goes missing is that
        // of the refresh. The row must then get back to 2 of 2 without it.
        game.Network.AnswersToLose = 1;
        game.Wait(70).WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Contains(Texts.Format(11214, 2, 2), LimitOf(game, VipGoldCoins));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_day_away_brings_the_store_badge_back_at_once_over_an_open_screen()
    {
        using var game = Journey.InLobby();
        game.Tap("Store").Back().Tap("Costume");
        // The badge is looked up once and kept, so the later check reads the same object even
        // though another screen lies over the lobby.
        var badge = game.All<UILobbyMenuAlert>().Single(alert => alert.Node.Parent?.Name == "Store");
        Assert.Empty(badge.Marks);

        // The refresh on coming back is lost, so the badge has only the clock to go by.
        game.Network.AnswersToLose = 1;
        game.StayAway(TimeSpan.FromDays(1)).WaitFor<UICatPopup>();

        Assert.Contains(UILobbyMenuAlert.kTYPE.Privilege, badge.Marks);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_store_badge_comes_back_as_the_players_midnight_passes_in_play()
    {
        // Starts 50 seconds early, which leaves time to visit the store and silence the badge
        // while it is still the old day.
        var midnight = new DateTimeOffset(2027, 3, 11, 0, 0, 0, TimeSpan.Zero);
        using var game = Journey.InLobby(options: new JourneyOptions { StartTime = midnight.AddSeconds(-50) });
        game.Tap("Store").Back();
        var badge = game.All<UILobbyMenuAlert>().Single(alert => alert.Node.Parent?.Name == "Store");
        Assert.Empty(badge.Marks);

        // Waits on the game's own clock and not for a fixed time, then allows two more steps for
        // the badge to take in the new day. It gives up after 60 seconds.
        game.Until(() => NetworkManager.Instance.GetCurrentTime() >= midnight.ToUnixTimeMilliseconds(), seconds: 60);
        game.Step(2);

        Assert.Contains(UILobbyMenuAlert.kTYPE.Privilege, badge.Marks);
    }

    [Fact]
    public void A_purchase_whose_answer_was_lost_and_not_asked_again_still_reaches_the_store()
    {
        using var game = Journey.InLobby();
        Choose(game.Tap("Store"), PinchOfChips);

        game.Network.AnswersToLose = 1;
        // The purchase was made although its answer never arrived. Declining to ask again must not
        // leave the row at 3 of 3, so one of the three has to be gone once the popup is closed.
        game.Tap("Pay").WaitFor<UICatPopup>().Tap("No").Settle().Back().Settle();

        Assert.Contains(Texts.Format(11213, 2, 3), LimitOf(game, PinchOfChips));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_quantity_whose_answer_was_lost_and_not_asked_again_counts_under_its_open_popup()
    {
        using var game = Journey.InLobby();
        Choose(game.Tap("Store").Tap("Acme"), SilverCoinsForAcme);

        game.Network.AnswersToLose = 1;
        game.Tap("Pay").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.True(game.IsOpen<UIStorePolyPaymentPopup>());
        // The popup stays open here, so the row beneath it has to change from 10 to 9 without
        // being opened anew.
        Assert.Contains(Texts.Format(11213, 9, 10), LimitOf(game, SilverCoinsForAcme));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_first_purchase_whose_answer_was_lost_and_not_asked_again_no_longer_promises_its_extra()
    {
        using var game = Journey.InLobby();
        Choose(game.Tap("Store"), PinchOfChips);
        // The text is taken before paying because GetExplain answers differently once the first
        // purchase is made. Afterwards the old text must be gone and the new one shown.
        var withExtra = Product(PinchOfChips).GetExplain();
        Assert.True(game.Shows(withExtra));

        game.Network.AnswersToLose = 1;
        game.Tap("Pay").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.True(game.IsOpen<UIStorePaymentPopup>());
        Assert.False(game.Shows(withExtra));
        Assert.True(game.Shows(Product(PinchOfChips).GetExplain()));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_quantity_whose_answer_was_lost_and_not_asked_again_comes_down_to_what_is_left_of_the_day()
    {
        // With 5000 Acme the price never stops the count, which leaves the daily limit of ten as
        // the only bound.
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.Acme, 5000));
        // Taken from what is stored for the player, as the check after the second payment is, so
        // that it counts the purchase whose answer was lost.
        var coins = game.Stored(player => player.Holding(SilverCoinItem));
        Choose(game.Tap("Store").Tap("Acme"), SilverCoinsForAcme);
        // The popup starts at one, so five taps bring it to six.
        for (var i = 1; i < 6; i++)
            game.Tap("More");
        Assert.True(game.Shows("+6"));

        game.Network.AnswersToLose = 1;
        game.Tap("Pay").WaitFor<UICatPopup>().Tap("No").Settle();

        // Six of the day's ten are bought, so the count falls from 6 to the 4 that are left, and
        // More has nowhere to go. Paying for those four gives 6 + 4 = 10 coins in all.
        Assert.True(game.Shows("+4") && !game.Shows("+6"));
        Assert.False(Face.IsReady(Button(game, "More")));
        game.Tap("Pay").Wait(3);
        Assert.Equal(coins + 10, game.Stored(player => player.Holding(SilverCoinItem)));

        // Nothing is left of the day to offer, so the popup goes, saying why.
        Choose(game, SkeinsForAcme);
        // Nine taps from one reach ten, the whole of the day's limit, so the lost answer leaves
        // nothing to count down to.
        for (var i = 1; i < 10; i++)
            game.Tap("More");
        game.Network.AnswersToLose = 1;
        game.Tap("Pay").WaitFor<UICatPopup>().Tap("No").Settle();
        Assert.False(game.IsOpen<UIStorePolyPaymentPopup>());
        Assert.True(game.Shows(20005));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_quantity_popup_open_at_midnight_counts_up_to_the_days_new_limit()
    {
        var aMinuteToMidnight = JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 0);
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.Acme, 5000), aMinuteToMidnight);
        Choose(game.Tap("Store").Tap("Acme"), SilverCoinsForAcme);
        // Eight taps from one make nine. One is left of the ten, so the reopened popup starts at
        // its maximum and More is not ready until the day turns.
        for (var i = 1; i < 9; i++)
            game.Tap("More");
        game.Tap("Pay").Wait(3);
        Choose(game, SilverCoinsForAcme);
        Assert.False(Face.IsReady(Button(game, "More")));

        game.Wait(70);

        Assert.True(Face.IsReady(Button(game, "More")));
        // The count stood at one through midnight, so two taps must give three.
        game.Tap("More").Tap("More");
        Assert.True(game.Shows("+3"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_season_tab_open_as_its_exchange_window_turns_shows_the_new_windows_end()
    {
        var aMinuteToJuly = JourneyOptions.AtGameTime(2027, 6, 30, 23, 59, 0);
        using var game = Journey.InLobby(options: aMinuteToJuly);
        game.Tap("Store").Tap("SubCoin");
        var ending = EndOfExchange();
        Assert.True(game.Shows(ending));

        game.Wait(70);

        // Makes sure the window really turned. Otherwise the next two checks would contradict each
        // other without telling why.
        Assert.NotEqual(ending, EndOfExchange());
        Assert.False(game.Shows(ending));
        Assert.True(game.Shows(EndOfExchange()));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_purchase_whose_popup_is_left_before_its_answer_still_counts_in_the_open_vip_shop()
    {
        using var game = Journey.InLobby(player =>
        {
            player.State.Vip.Level = 1;
            player.Grant(ItemCodes.CatChip, 500);
        });
        Choose(game.Tap("Store").Tap("Vip").Tap("VipShop"), VipGoldCoins);
        // The lag is raised once the popup is open, so only the purchase is slow. The popup can
        // then be closed while its answer is still under way, and the row has to be updated
        // without it.
        game.Network.Lag = 30;
        game.Press(Journey.SpotToTap("Pay")!.Value).Release();
        game.Do(() => Layers.Close<UIStorePolyPaymentPopup>());
        game.Until(() => !NetworkManager.Instance.IsWaiting, "the purchase's answer");

        Assert.Contains(Texts.Format(11214, 1, 2), LimitOf(game, VipGoldCoins));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_reused_row_with_a_product_that_has_no_item_price_shows_no_price()
    {
        using var game = Journey.InLobby(player => player.State.Vip.Level = 1);
        game.Tap("Store").Tap("Vip").Tap("VipShop");
        // Empties the price in the loaded table after the shop has drawn its rows once. A row that
        // is used again then still carries the old price unless drawing clears it.
        TableManager.Instance.GetStoreData(VipGoldCoins)!.PAY = new ItemData();

        game.Back().Tap("VipShop");

        var row = game.All<UIStoreSlot>().Single(slot => slot.Data.INDEX == VipGoldCoins);
        Assert.Equal("", row.Node.Find("Buy/Face")!.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_single_purchase_whose_price_is_no_longer_held_is_told_so_and_sends_nothing()
    {
        using var game = Journey.InLobby();
        Choose(game.Tap("Store"), PinchOfChips);
        // Empties only the purse the client knows, after the popup has opened with enough to pay.
        // Pay itself therefore has to notice the shortage, and the unchanged call count shows that
        // no request went out.
        game.Do(() => game.User.ITEM.FindAll(item => item.ITEM_CODE == (int)kITEM.Acme).ForEach(item => item.QTY = 0));
        var calls = game.Network.Calls.Count;

        Assert.True(game.Tap("Pay").Shows(20000));
        Assert.False(game.IsOpen<UICatPopup>());
        Assert.True(game.IsOpen<UIStorePaymentPopup>());
        Assert.Equal(calls, game.Network.Calls.Count);
    }

    [Fact]
    public void A_quantity_stops_at_what_can_be_afforded_and_falling_short_costs_nothing()
    {
        using var game = Journey.InLobby();
        // Whole division, as a part of a coin can't be bought: 20 chips at 6 each would give 3
        // coins and leave 2 chips.
        var (coins, affordable) = (Held(kITEM.SilverCoin), Held(kITEM.CatChip) / 6);
        Choose(game.Tap("Store").Tap("CatChip"), SilverCoins);

        // The place is measured on this first popup and used again for the two later ones, so
        // their sliders must lie at the same spot.
        var slider = Journey.PlaceOf(game.Layer<Slider>().Node);
        // Dragging to the right edge asks for the most. If that were 8, More would leave it at 8,
        // Less would make it 7 and More 8 again, which is the number bought.
        game.Drag(slider, slider with { X = 719 }).Tap("More").Tap("Less").Tap("More").Tap("Pay");
        Assert.Equal(coins + affordable, Held(kITEM.SilverCoin));

        // Fewer than six chips are left now, so Buy itself must refuse, before any request is
        // sent.
        var calls = game.Network.Calls.Count;
        Assert.True(Choose(game, SilverCoins).Shows(20000));
        Assert.Equal(calls, game.Network.Calls.Count);

        // A limited product may be counted up beyond the purse.
        Choose(game.Wait(3).Tap("Acme"), SkeinsForAcme).Drag(slider, slider with { X = 719 }).Tap("Pay").Wait(3);
        // Ten coins cost more than the Acme left after the skeins, yet the slider allows them, so
        // the refusal comes at Pay.
        Choose(game, SilverCoinsForAcme).Drag(slider, slider with { X = 719 }).Tap("Pay");
        Assert.True(game.Shows(20001));
        // The one added call is the purchase of the skeins; the refused coins add none and leave
        // the 500 Acme untouched.
        Assert.Equal((500, calls + 1), (Held(kITEM.Acme), game.Network.Calls.Count));

        game.Wait(3).Back();
        game.Tap("SubCoin").Picture("UIStore-season");
        Assert.True(game.Shows(11208));
    }

    [Fact]
    public void The_sewing_doll_is_the_one_that_was_chosen()
    {
        using var game = Journey.InLobby();
        // Paying before a doll is picked brings up message 20400 and buys nothing yet. After OK
        // the same popup takes the choice.
        Choose(game.Tap("Store").Tap("Acme"), Constants.kSTORE_INDEX_FLR_SEWING_DOLL).Tap("Pay");
        Assert.True(game.Shows(20400));

        game.Tap("OK").Tap("Doll 31004").Picture(nameof(UIStoreDollPopup)).Tap("Pay");

        Assert.Contains(game.User.GetDollDatas(), doll => doll.ITEM_CODE == 31004);
        Assert.False(game.IsOpen<UIStoreDollPopup>());
    }

    [Fact]
    public void Purchases_earn_a_vip_level_whose_jewel_opens_the_vip_shop()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.CatChip, 500));
        game.Tap("Store").Tap("Vip").Tap("VipShop");
        // At level 0 the shop stays shut and says so.
        Assert.True(game.Shows(10369));

        // The basket earns the exp for the first level, but the level is only reached when its
        // jewel is tapped.
        Choose(game.Wait(3).Back(), WelcomeBasket).Tap("Pay").Wait(10).Tap("CatChip").Tap("Vip").Tap("Guide").Back();
        // Holding a jewel opens its information and does not claim the level, so the claim is
        // still to be made below.
        game.Hold(Journey.PlaceOf(Jewel(game, 1).Node), seconds: 0.7f);
        Assert.True(game.IsOpen<UIVipInfoPopup>() && game.Shows(10355));
        // Jewel 2 is tapped first to show that a level out of reach can't be claimed: the level
        // ends at 1, not 2.
        game.Back().Tap(Jewel(game, 2).Node).Tap(Jewel(game, 1).Node).Wait(8);
        Assert.Equal((1, 70), (game.User.VIP.LEVEL, game.User.GetMaxEnergy()));

        var coins = Held(kITEM.GoldCoin);
        // Two counts of three coins each give 6 and use up the week's limit, which is why the row
        // then shows text 11212.
        Choose(game.Tap("VipShop"), VipGoldCoins).Tap("More").Tap("Pay");
        Assert.True(game.Shows(11212));
        Assert.Equal(coins + 6, Held(kITEM.GoldCoin));
        Assert.True(game.Back().Back().IsOpen<UIStore>());

        // The level also raises the daily limit of energy, which the store under the VIP screen shows.
        Assert.Contains(Texts.Format(11213, 4, 4), LimitOf(game, Constants.kSTORE_INDEX_CAT_CHIP_TO_ENERGY));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_purchase_that_makes_a_vip_level_reachable_raises_the_store_badge_at_once()
    {
        // Starts so near the first level that this single purchase has to make it claimable.
        using var game = Journey.InLobby(player => player.State.Vip.Exp = 58);
        var badge = game.All<UILobbyMenuAlert>().Single(alert => alert.Node.Parent?.Name == "Store");

        // The visit silences the badge for the day; only the level waiting to be claimed can raise it.
        Choose(game.Tap("Store"), PinchOfChips).Tap("Pay").Wait(10);

        Assert.True(game.User.IsVipLevelUpAble());
        Assert.Contains(UILobbyMenuAlert.kTYPE.Alert, badge.Marks);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_first_purchase_of_a_privileged_product_takes_the_privilege_off_the_store_badge_at_once()
    {
        using var game = Journey.InLobby();
        var badge = game.All<UILobbyMenuAlert>().Single(alert => alert.Node.Parent?.Name == "Store");

        // The visit silences the badge for the day; left open into the next, the store raises it again.
        game.Tap("Store").StayAway(TimeSpan.FromDays(1)).Wait(10);
        Assert.Contains(UILobbyMenuAlert.kTYPE.Privilege, badge.Marks);
        Choose(game, PinchOfChips).Tap("Pay").Wait(10);

        Assert.DoesNotContain(UILobbyMenuAlert.kTYPE.Privilege, badge.Marks);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_vip_claim_whose_answer_was_lost_and_not_asked_again_shows_the_level_reached()
    {
        using var game = Journey.InLobby(player => player.State.Vip.Exp = 61);
        game.Tap("Store").Tap("Vip");

        game.Network.AnswersToLose = 1;
        // The claim took effect although its answer was lost, so the client has to reach level 1
        // without sending it again.
        game.Tap(Jewel(game, 1).Node).WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Equal(1, game.User.VIP.LEVEL);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_package_shop_shows_every_package_and_when_a_bought_one_returns()
    {
        using var game = Journey.InLobby();
        Choose(game.Tap("Store"), DailyPicnic).Tap("Pay").Wait(8).Tap("Packages");

        // ConvertAll copies the codes, and below it the package data, before anything is tapped.
        // The loops then look up each tab and slot afresh and don't depend on objects that a tap
        // may redraw.
        foreach (var group in game.All<UIPackageTab>().ConvertAll(tab => tab.GroupCode))
        {
            game.Tap<UIPackageTab>(tab => tab.GroupCode == group);
            foreach (var data in game.All<UIPackageSlot>().ConvertAll(slot => slot.GetData()))
                game.Tap<UIPackageSlot>(slot => slot.GetData() == data);
            // Only the daily group holds the package just bought, so its countdown may appear
            // there and in no other group.
            Assert.Equal(group == 108002, game.Shows("11:59"));
            // The last digit of the group code names the picture, so 108002 gives UIPackage-2.
            // Groups that end in the same digit would share a name.
            game.Picture($"UIPackage-{group % 10}");
        }

        Assert.True(game.Back().IsOpen<UIStore>());
    }

    [Fact]
    public void A_redraw_of_the_package_shop_keeps_the_chosen_package_and_its_figure_moving()
    {
        using var game = Journey.InLobby();
        game.Tap("Store").Tap("Packages");
        // The last slot is chosen, and the same object must still be last after the redraw.
        var chosen = game.All<UIPackageSlot>()[^1];
        game.Tap(chosen.Node).Wait(0.5f);

        RedrawSteps.AssertRedrawKeepsTheFigureMoving(game, game.Layer<UIPackage>());

        Assert.Same(chosen, game.All<UIPackageSlot>()[^1]);
    }

    [Fact]
    public void A_package_shop_left_open_over_time_away_counts_down_by_the_time_away()
    {
        const int DailyGroup = 108002;
        using var game = Journey.InLobby();
        Choose(game.Tap("Store"), DailyPicnic).Tap("Pay").Wait(8).Tap("Packages");
        game.Tap<UIPackageTab>(tab => tab.GroupCode == DailyGroup);
        Assert.True(game.Shows("11:59"));

        game.StayAway(TimeSpan.FromHours(5));

        // 11:59 less the five hours away is 06:59.
        Assert.True(game.Shows("06:59"));
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_gateways_cat_chip_store_shows_the_real_products_and_gives_the_gateway_back()
    {
        const int FirstPuzzle = 1;
        using var game = Journey.InLobby(Journey.Reached(FirstPuzzle));
        game.OpenRoad().TapStage(FirstPuzzle).Tap("UIStageGateway/CatChips").Tap<UICatChipSlot>();
        Assert.Equal(3, game.All<UICatChipSlot>().Count);
        Assert.True(game.Shows("50+5"));

        // Play can be tapped again only if leaving the chip store has brought the gateway back.
        Assert.True(game.Back().CanTap("UIStageGateway/Play"));
    }

    [Fact]
    public void The_display_only_popup_shows_a_real_product_and_an_empty_package_tab_says_so()
    {
        using var game = Journey.InLobby();
        var product = TableManager.Instance.GetStoreData(SilverCoins)!;
        // Opened from code and filled by hand, as UpdateUI has to be given the product to show.
        game.Do(() => Layers.Open<UIStoreItemPopup>("Prefabs/UI/Store/UIStoreItemPopup")!.UpdateUI(product));
        Assert.True(game.Shows(11210));

        // Takes every product off sale in the loaded table before the tab is opened, which leaves
        // the tab with no rows to draw.
        TableManager.Instance.GetStoreDatas().ForEach(row => row.SALE = false);
        game.Back().Tap("Package");
        Assert.True(game.Shows(100900));
    }

    [Fact]
    public void Videos_pay_until_the_daily_limit_and_again_after_midnight()
    {
        using var game = Journey.InLobby();
        var chips = Held(kITEM.CatChip);
        game.Tap("Menu").Tap("Ad");

        // Each video pays 5 chips, so five of them give 25. The wait after each lets the video and
        // the pause before the next one pass.
        for (var i = 0; i < 5; i++)
            game.Tap("Watch").Wait(70);

        Assert.Equal(chips + 25, Held(kITEM.CatChip));
        Assert.True(game.Picture("UIAd-waiting").Shows(21212));
        // Twelve hours are enough to pass midnight from the time of day at which this journey
        // starts.
        game.StayAway(TimeSpan.FromHours(12));
        Assert.Equal(UIAd.kSTATE.Idle, game.Layer<UIAd>().State);
        Assert.True(game.Tap("Watch").Wait(8).Shows(108040));
    }

    /// <summary>
    /// A lost request never reaches the backend, so the offer stays Idle. A lost answer means that
    /// the video was counted, so the offer must be Waiting although the player declined to send the
    /// report again.
    /// </summary>
    [Theory]
    [InlineData(false, UIAd.kSTATE.Idle)]
    [InlineData(true, UIAd.kSTATE.Waiting)]
    public void A_video_whose_report_is_lost_and_not_sent_again_leaves_the_offer_as_the_backend_has_it(
        bool losesAnswer, UIAd.kSTATE state)
    {
        using var game = Journey.InLobby();
        game.Tap("Menu").Tap("Ad");
        var watch = game.All<Button>().Single(button => button.Node.Name == "Watch");
        if (losesAnswer)
            game.Network.AnswersToLose = 1;
        else
            game.Network.RequestsToLose = 1;

        game.Tap("Watch").WaitFor<UICatPopup>().Tap("No").Settle();

        Assert.Equal(state, game.Layer<UIAd>().State);
        // The button must agree with the state: ready when Idle, not ready when Waiting. Only a
        // ready button is then handed to the monkey to tap.
        Assert.Equal(state == UIAd.kSTATE.Idle, Face.IsReady(watch));
        if (Face.IsReady(watch))
            new Monkey(game, seed: 1).TapAndWatch(watch);
    }

    /// <summary>
    /// Reads the client's count, which can lag behind the stored one after a lost answer.
    /// </summary>
    private static int Held(kITEM item) => DataManager.Instance.GetItemQty(item);

    private static StoreTableData Product(int index) => TableManager.Instance.GetStoreData(index)!;

    /// <summary>
    /// Finds a button without tapping it, so its readiness can be checked. Single throws unless
    /// exactly one button has the name.
    /// </summary>
    private static Button Button(Journey game, string name) =>
        game.All<Button>().Single(button => button.Node.Name == name);

    /// <summary>The end of the season's exchange window, as the Season tab writes it.</summary>
    private static string EndOfExchange()
    {
        // Looks the window up at each call, so the result changes once the game's clock has passed
        // into the next window.
        var window = TableManager.Instance.GetContentDate(ContentDateTableData.kTYPE.SubCoinExchange)!;
        return NetworkManager.Instance.ParseToKoreaTime(window.EDDT, 0).ToString("yyyy/MM/dd");
    }

    /// <summary>
    /// Gives the texts of the visible labels in one row. Assert.Contains on this list compares
    /// whole texts, so a limit must match a label exactly. The row has to be on show, or Single
    /// throws.
    /// </summary>
    private static List<string> LimitOf(Journey game, int index) =>
        game.All<UIStoreSlot>().Single(slot => slot.Data.INDEX == index).Node
            .GetAllInChildren<Label>(includeInactive: false).ConvertAll(label => label.Text);

    /// <summary>
    /// Presses Buy on the row with this index, which must be on the open tab. What follows depends
    /// on the product: a payment popup, or a message that refuses.
    /// </summary>
    private static Journey Choose(Journey game, int index) =>
        game.Tap<UIStoreSlot>(slot => slot.Data.INDEX == index, "Buy");

    private static UIVipSlot Jewel(Journey game, int level) =>
        game.All<UIVipSlot>().Single(slot => slot.GetVipLevel() == level);
}
