/*
 * Covers the gateway, where a player buys items and pays energy to enter a stage, and the energy
 * store behind it. AtGateway seeds a player, walks to stage 1 and leaves the gateway open; Hold
 * sets the exact amounts on which the prices and limits depend. Results are read from the screen,
 * from the client's user and managers, or from the stored player. Tests of times and daily limits
 * move the clock and compare the open store with fresh values.
 */
namespace BloomDrop.Journeys;

public sealed class GatewayJourneys
{
    private const int StageCost = 3;
    /// <summary>
    /// This and the next are numbers of messages, which Shows looks for on screen.
    /// </summary>
    private const int CannotBuyMore = 20005;
    private const int CannotPay = 11910;
    private const int TwoTrades = 1200;
    // At least the most that the player holds without a VIP rank, so that no charge of energy on coming back redraws
    // the energy store.
    private const int FullEnergy = 60;

    [Fact]
    public void Items_are_bought_up_to_what_the_player_can_pay()
    {
        using var game = AtGateway(player => Hold(player, ItemCodes.Acme, 450));
        var bombs = DataManager.Instance.GetItemQty(kITEM.InGameBomb);
        // No item is chosen yet, so Buy has nothing to open the store with.
        Assert.False(game.Tap("Buy").IsOpen<UIStageItemStore>());

        game.Tap("InGameEvolution").Picture(nameof(UIStageGateway)).Tap("Buy").Tap("More").Tap("InGameBomb");
        // One had been added for the item chosen before; changing to the bomb starts again at 0.
        Assert.Equal(0, game.Layer<UIStageItemStore>().PurchaseQuantity);
        game.Tap("More").Tap("More").Picture(nameof(UIStageItemStore));
        // Two bombs take 400 of the 450 Acme, 200 each, so a third would need 600 and is refused.
        // Paying leaves the 50 checked below.
        Assert.True(game.Tap("More").Shows(CannotBuyMore));
        game.Tap("Pay");

        Assert.Equal(50, game.Stored(player => player.Holding(ItemCodes.Acme)));
        Assert.Contains($"x{bombs + 2}", game.Texts);
        Assert.False(game.Tap("UIStageGateway/Close").IsOpen<UIStageItemStore>());
    }

    [Fact]
    public void Buy_with_the_item_store_open_sets_it_to_the_item_chosen_at_no_quantity()
    {
        using var game = AtGateway(_ => { });
        // Looked up while the store is closed, so that the name Buy is found exactly once, and
        // kept for the taps made over the open store.
        var buy = game.All<Button>().Single(button => button.Node.Name == "Buy");
        var monkey = new Monkey(game, seed: 1);
        game.Tap("InGameBomb").Tap("Buy").Tap("More");

        // The first tap takes the quantity from 1 back to 0; the second finds it at 0 already.
        monkey.TapAndWatch(buy);
        Assert.Equal(0, game.Layer<UIStageItemStore>().PurchaseQuantity);
        monkey.TapAndWatch(buy);

        game.Tap("CloseStore");
        Assert.True(game.Tap("Buy").IsOpen<UIStageItemStore>());
    }

    /// <summary>
    /// Energy decides first: 3 pays for the game whatever else is true. With 2, the free plays used
    /// decide: after 2 a video is still offered, after 3 the player goes to the store.
    /// </summary>
    [Theory]
    [InlineData(StageCost, 0, typeof(UIInGame))]
    [InlineData(StageCost - 1, 2, typeof(UIFreeToPlayPopup))]
    [InlineData(StageCost - 1, 3, typeof(UIEnergyPopupStore))]
    public void Play_enters_or_offers_a_video_or_sends_to_the_store(int energy, int freePlaysUsed, Type opened)
    {
        using var game = AtGateway(player => Hold(player, ItemCodes.Energy, energy));
        game.User.AD.FREE_STAGE = freePlaysUsed;

        game.Tap("Play");

        Assert.IsType(opened, GameManager.Instance.GetTopLayer(isActiveOnly: true));
    }

    [Fact]
    public void A_video_pays_for_a_game_and_declining_it_opens_the_energy_store()
    {
        using var game = AtGateway(player => Hold(player, ItemCodes.Energy, 1));
        // Going back from the offer counts as declining it, which brings up the store instead.
        game.Tap("Play").Back().WaitFor<UIEnergyPopupStore>().Back();

        game.Tap("Play").Tap("Watch").WaitFor<UIRewardedVideo>().Wait(6).Settle().WaitFor<UIInGame>();

        // The energy is still 1, so the video paid for the game and one free play was used up.
        Assert.Equal((1, 1), game.Stored(player => (player.Holding(ItemCodes.Energy), player.State.Ad.FreeStage)));
    }

    [Fact]
    public void Drinks_and_trades_refill_the_energy_that_the_gateway_shows()
    {
        using var game = AtGateway(player =>
        {
            Hold(player, ItemCodes.Energy, 2);
            Hold(player, ItemCodes.CatChip, 0);
            Hold(player, ItemCodes.FreeCatChip, 0);
            player.Grant(ItemCodes.EnergyDrink, 3);
        });
        var drinks = game.Tap("UIStageGateway/Energy").All<UIEnergyDrinkSlot>();
        // The second drink is tapped twice and so deselected, leaving two to be drunk: 2 + 2 * 30
        // = 62 energy, and one slot remains.
        game.Tap(drinks[0].Node).Tap(drinks[1].Node).Tap(drinks[2].Node).Tap(drinks[1].Node);
        game.Picture(nameof(UIEnergyPopupStore)).Tap("Pay");
        Assert.Equal(62, EnergyManager.Instance.GetCurrentEnergy());
        Assert.Single(game.All<UIEnergyDrinkSlot>());

        Assert.True(game.Wait(3).Tap("UIEnergyPopupStore/CatChips").Tap("Pay").Shows(CannotPay));
        game.Wait(3).Tap("Acme").Picture("UIEnergyPopupStore-trade");
        var trades = TableManager.Instance.GetStoreData(Constants.kSTORE_INDEX_ACME_TO_ENERGY)!.GetPurchaseable();
        // Runs once more than there are trades left, so the last Pay has to be refused.
        for (var trade = 0; trade <= trades; trade++)
            game.Tap("Pay");
        Assert.True(game.Shows(CannotBuyMore));

        // Each trade adds 15, so three of them would bring 62 to 107.
        Assert.Contains($"{62 + trades * 15}", game.Back().Texts);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_drink_leaves_the_list_and_the_selection_when_it_expires_however_long_ago()
    {
        using var game = AtGateway(_ => { });
        // The table holds seconds and the drinks' times are in milliseconds. The long factor keeps
        // the product from overflowing an int, which would happen at about 25 days.
        var lifetime = TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_DRINK_EXPIRE_TIME) * 1000L;
        var justExpired = NetworkManager.Instance.GetCurrentTime() - lifetime;
        // The first drink has 4 seconds left and the second ran out 30 days ago, so one slot is
        // listed. The wait of 6 seconds below outlasts the first, and the selection falls from -1
        // to -0.
        game.User.ENERGY_DRINK = [justExpired + 4000, justExpired - (long)TimeSpan.FromDays(30).TotalMilliseconds];

        game.Tap("UIStageGateway/Energy").Tap(Assert.Single(game.All<UIEnergyDrinkSlot>()).Node);
        Assert.Contains("-1", game.Texts);
        game.Wait(6).Picture("UIEnergyPopupStore-empty");

        Assert.Empty(game.All<UIEnergyDrinkSlot>());
        Assert.Contains("-0", game.Texts);
    }

    [Fact]
    public void The_energy_store_left_open_overnight_offers_the_new_days_trades()
    {
        using var game = AtGateway(player =>
        {
            Hold(player, ItemCodes.Acme, TwoTrades);
            Hold(player, ItemCodes.Energy, FullEnergy);
        });
        game.Tap("UIStageGateway/Energy").Tap("UIEnergyPopupStore/Acme").Tap("Pay");
        Assert.Contains("2/3", game.Texts);

        game.StayAway(TimeSpan.FromDays(1));

        // Takes the place of an assertion: the monkey throws when the open store differs from a
        // fresh one, as it would if it still showed yesterday's trades.
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void The_energy_store_shows_how_long_its_drinks_keep_as_soon_as_the_player_comes_back()
    {
        using var game = AtGateway(player =>
        {
            player.Grant(ItemCodes.EnergyDrink, 2);
            Hold(player, ItemCodes.Energy, FullEnergy);
        });
        game.Tap("UIStageGateway/Energy").Tap(game.All<UIEnergyDrinkSlot>()[0].Node);

        // Back before the drinks' next tick.
        Runtime.SetFocus(false);
        // The clock jumps 17 hours without frames in between and a single step follows, so the
        // labels must be renewed by the return itself.
        game.Clock.Advance(TimeSpan.FromHours(17));
        Runtime.SetFocus(true);
        game.Step();

        var lifetime = TimeSpan.FromSeconds(TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_DRINK_EXPIRE_TIME));
        var now = NetworkManager.Instance.GetCurrentTime();
        Assert.All(game.User.ENERGY_DRINK, made =>
            Assert.Contains(TimeLeftText.Of(lifetime - TimeSpan.FromMilliseconds(now - made)), game.Texts));
    }

    /// <summary>
    /// A drink's time is cut down to the hour, so a label a few seconds behind the clock may tell an hour more than a
    /// fresh one: the monkey takes that for the same time, but not a label two hours behind.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(2 * 3600, true)]
    public void The_monkey_compares_a_drinks_time_left_to_the_minute_whatever_unit_it_ends_in(int behind, bool differs)
    {
        using var game = AtGateway(player => Hold(player, ItemCodes.Energy, FullEnergy));
        var lifetime = TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_DRINK_EXPIRE_TIME) * 1000L;
        // Ten seconds over two days make the label read two days. A fresh slot 30 seconds behind
        // has 20 seconds less than two days and may name a smaller hour, yet counts as equal; one
        // two hours behind must not.
        var twoDaysAndSecondsLeft = TimeSpan.FromDays(2) + TimeSpan.FromSeconds(10);
        var made = NetworkManager.Instance.GetCurrentTime() - lifetime + (long)twoDaysAndSecondsLeft.TotalMilliseconds;
        game.User.ENERGY_DRINK = [made];
        game.Tap("UIStageGateway/Energy");
        Assert.Contains(TimeLeftText.Of(TimeSpan.FromDays(2)), game.Texts);

        // The open slot keeps the time it read; a fresh one reads the drink as made that much earlier.
        game.User.ENERGY_DRINK = [made - (behind * 1000L)];

        var looking = Record.Exception(new Monkey(game, seed: 1).LookClosely);

        // A look that throws nothing leaves an empty text, which counts as no difference.
        var told = looking is JourneyException failure ? failure.Message : "";
        Assert.Equal(differs, told.Contains("UIEnergyPopupStore differs", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(60, false)]
    public void The_energy_counter_tells_when_more_comes(int energy, bool isCounting)
    {
        const int MoreEnergyIn = 11930;
        using var game = Journey.InLobby(player => Hold(player, ItemCodes.Energy, energy));

        Assert.Equal(isCounting, game.OpenRoad().Tap("UIStage/Energy").Shows(MoreEnergyIn));
        Assert.False(game.Tap("Outside").IsOpen<UIEnergyInfo>());
    }

    /// <summary>
    /// The seed runs after Reached, so the amounts that it sets are the ones that stand.
    /// </summary>
    private static Journey AtGateway(Action<Player> seed) =>
        Journey.InLobby(Journey.Reached(1) + seed).OpenRoad().TapStage(1);

    /// <summary>
    /// Brings the holding to exactly qty, whatever the player starts with. From 500 to 450 it pays
    /// 50; from 0 to 3 the surplus is -3 and it grants 3; an equal amount leaves the player
    /// untouched.
    /// </summary>
    private static void Hold(Player player, int itemCode, int qty)
    {
        var surplus = player.Holding(itemCode) - qty;
        if (surplus > 0)
            player.Pay(itemCode, surplus);
        else if (surplus < 0)
            player.Grant(itemCode, -surplus);
    }
}
