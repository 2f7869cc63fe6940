/*
 * Draws dolls for coins, and follows the inventory's hints to the places where an item is earned.
 * The draw tests go from the gacha screen through its dialogs to the result list and compare it
 * with the stored player, including a skipped draw, a lost answer and a player short of room or
 * coins. The place tests go through GoTo, which rewrites an item's table row so that any place can
 * be tried from the same item.
 */
using static BloomDrop.Game.UIItemInventoryPlacePopup;
using static BloomDrop.Journeys.CollectionSteps;

namespace BloomDrop.Journeys;

public sealed class GachaJourneys
{
    [Fact]
    public void Ten_gold_draws_present_their_dolls_and_list_what_the_backend_gave()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.GoldCoin, 12));
        var dolls = game.User.DOLL_QTY;
        var price = TableManager.Instance.GetValue(Constants.kVALUE_GACHA_RARE_PAY_ITEM_QTY);
        game.Tap("Gacha").Tap("Mode").Picture("UIGacha-rare").Tap("Draw");
        var prices = game.Layer<UIGachaContinuation>().Node.GetAllInChildren<Label>().ConvertAll(label => label.Text);
        // The first argument is the larger set: both prices must be among the labels, whatever
        // else the dialog says.
        Assert.Subset(prices.ToHashSet(), new HashSet<string> { $"{price}", $"{price * 10}" });

        var coins = new ItemData((int)kITEM.GoldCoin, 0).GetItemName();
        Assert.True(game.Tap("Ten").Shows(Texts.Format(11320, coins, price * 10, Texts.Get(11322))));
        game.Tap("Yes");

        game.UntilPrizesAreListed().Picture(nameof(UIGachaResultPopup));

        var prizes = game.All<UIItemRewardSlot>().ConvertAll(slot => slot.GetItemData()!);
        Assert.Equal(10, prizes.Count);
        // A draw can also yield things that are not dolls, so only the dolls among the ten prizes
        // are added to the count taken before.
        Assert.Equal(dolls + prizes.Count(prize => prize.IsDoll()), game.Stored(player => player.State.DollQty));
        // 12 coins less ten draws at 1 coin each leaves 2; a change of the price in the table
        // would need another grant above.
        Assert.Equal(2, game.Stored(player => player.Holding(ItemCodes.GoldCoin)));
        Assert.False(game.Tap("Collect").Back().IsOpen<UIGacha>());
    }

    [Fact]
    public void A_draw_whose_lost_answer_is_not_asked_for_again_shows_the_coins_left_once_its_news_comes()
    {
        using var game = Journey.InLobby(player => player.Grant(ItemCodes.GoldCoin, 12));
        game.Tap("Gacha").Tap("Mode").Tap("Draw").Tap("Once");

        // Set just before the confirming tap, so that the answer lost is the draw's and not an
        // earlier one.
        game.Network.AnswersToLose = 1;
        game.Tap("Yes").WaitFor<UICatPopup>().Tap("No").Wait(3);

        var left = game.Stored(player => player.Holding(ItemCodes.GoldCoin));
        // Fewer than 12 coins proves that the draw was made on the server; otherwise an unchanged
        // label would pass the next check.
        Assert.True(left < 12);
        Assert.Contains($"{left}", game.Layer<UIGacha>().Node.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_draw_ignores_the_back_key_and_reaches_its_result_when_skipped()
    {
        using var game = Journey.InLobby();
        // The argument is evaluated after the taps before it, so the gacha layer is already open
        // when its method is taken.
        game.Tap("Gacha").Tap("Draw").Tap("Once").ConfirmUntil(game.Layer<UIGacha>().IsPlayAnimation);

        game.Wait(1.2f).Picture("UIGacha-draw").PressKey(Key.Escape).Step();
        Assert.True(game.Layer<UIGacha>().IsPlayAnimation());
        // A press on the screen skips the rest; one step later the result must be open, with no
        // waiting for the animation.
        game.Press(Journey.PlaceOf(game.Layer<UIGacha>().Node)).Release().Step();

        Assert.True(game.IsOpen<UIGachaResultPopup>());
        Assert.Single(game.UntilPrizesAreListed().Picture("UIGachaResultPopup-once").All<UIItemRewardSlot>());
    }

    [Fact]
    public void Without_room_or_coins_nothing_is_drawn_and_the_store_leads_back()
    {
        using var game = Journey.InLobby(player =>
        {
            player.Grant(ItemCodes.SilverCoin, 10);
            // Fills the inventory up to three free places. With a size of 30 and 2 dolls held, 25
            // bears would make 27. Ten draws do not fit, but a single one does, so the later
            // refusal comes from the missing gold coins.
            player.Grant(Bear, player.State.DollInventorySize - player.State.DollQty - 3);
        });

        Assert.True(game.Tap("Gacha").Tap("Draw").Tap("Ten").Tap("Yes").Shows(10870));
        // The first Yes confirms the draw, the second accepts the way to the store.
        game.Back().Tap("Mode").Tap("Draw").Tap("Once").Tap("Yes").Tap("Yes").WaitFor<UIStore>();
        Assert.False(game.IsOpen<UIGacha>());

        Assert.True(game.Back().IsOpen<UIGacha>());
    }

    [Fact]
    public void The_chance_table_shows_each_share_with_chance_ups_counted()
    {
        using var game = Journey.InLobby();
        game.Tap("Gacha").Tap("Chances");
        Assert.True(game.Shows("16.00%") && game.Shows("12.00%"));

        var acme = TableManager.Instance.GetGachaProbabilityDatas(0, GachaTableData.kGACHA_TYPE.Normal)[0];
        // The table is closed first, so that it is drawn anew from the changed row. Were the
        // weights to add up to 10,000, adding 10,000 would turn 16% into 11,600 of 20,000, or 58%,
        // and 12% into 11,200 of 20,000, or 56%.
        game.Back().Do(() => acme.CHANCE_UP = new() { RATE = acme.RATE + 10_000, STDT = 1 }).Tap("Chances");

        Assert.True(game.Shows("58.00%") && game.Shows("56.00%"));
        game.Wheel(Journey.PlaceOf(game.Layer<UIChanceTable>().Node), -7).Wait(1).Picture("UIChanceTable-dolls");
    }

    [Fact]
    public void An_item_leads_to_where_it_is_earned()
    {
        using var game = Journey.InLobby();
        game.Tap("Menu").Tap("Inventory").Tap("Profile").Picture("UIItemInventory-frames").Tap("Ticket").Tap("Consume");
        void AskFor(int code) =>
            game.Tap<UIItemInventoryItemSlot>(slot => slot.TableData.ITEM_CODE == code).Tap("Place");

        AskFor(ItemCodes.SubCoin);
        // The season is still shut to this player, so the button only brings up text 12100 and the
        // popup stays to be closed.
        Assert.True(game.Tap("SeasonMode").Shows(12100));
        game.Back();
        AskFor(ItemCodes.RareSkein);
        game.Wait(2.5f).Picture(nameof(UIItemInventoryPlacePopup)).Tap("SpecialGacha");

        Assert.False(game.IsOpen<UIItemInventory>());
        // Text 11322 also stands in the question before ten gold draws, so the hint leads to that
        // mode and not just to the gacha screen.
        Assert.True(game.Shows(11322) && game.CanTap("Draw"));
    }

    [Fact]
    public void The_places_of_an_item_left_open_light_up_as_the_season_opens_to_the_player()
    {
        using var game = Journey.InLobby();
        game.Tap("Menu").Tap("Inventory");
        game.Tap<UIItemInventoryItemSlot>(slot => slot.TableData.ITEM_CODE == ItemCodes.SubCoin).Tap("Place");
        bool IsLit() => game.Layer<UIItemInventoryPlacePopup>().Node.Find("SeasonMode")!.Get<UIButtonSetting>()!.IsEnable();
        Assert.False(IsLit());

        // The stage is cleared only in the stored player; the popup stays open and must learn of
        // it on the return.
        game.Seed(EventSteps.ClearEntryStage).StayAway(TimeSpan.FromMinutes(1));

        Assert.True(IsLit());
        Assert.False(game.Tap("SeasonMode").IsOpen<UIItemInventory>());
    }

    [Theory]
    [InlineData(kPLACE.ShopCatchip, typeof(UIStore))]
    [InlineData(kPLACE.PackageShop, typeof(UIPackage))]
    [InlineData(kPLACE.VipShop, typeof(UIVip))]
    [InlineData(kPLACE.MainMode, typeof(UIStage))]
    [InlineData(kPLACE.MainReady, typeof(UIStageGateway))]
    [InlineData(kPLACE.ChallengeMode, typeof(UIChallenge))]
    [InlineData(kPLACE.SeasonReady, typeof(UIStageGateway))]
    [InlineData(kPLACE.DollMake, typeof(UICraft))]
    [InlineData(kPLACE.VipAchievement, typeof(UIAchievement))]
    public void A_place_opens_its_screen_and_the_back_key_leads_home(kPLACE place, Type screen)
    {
        using var game = Journey.InLobby(player =>
        {
            // Reached(12) returns a function, which is applied to this player at once. Stage,
            // season and VIP level are set together so that one player can enter all the places
            // listed.
            Journey.Reached(12)(player);
            EventSteps.JoinSeason(player);
            player.State.Vip.Level = 3;
        });

        // The top layer can be null between two screens, hence the null check inside the wait.
        GoTo(game, place).Until(() => GameManager.Instance.GetTopLayer(true)?.GetType() == screen).Wait(3);

        // Screens lie at different depths, so up to three presses are allowed. The loop ends
        // quietly either way; the check after it decides.
        for (var presses = 0; presses < 3 && !game.CanTap("Dolls"); presses++)
            game.Back().Wait(2);
        Assert.True(game.CanTap("Dolls"));
    }

    [Fact]
    public void The_way_to_a_first_season_game_ends_at_the_pass_after_its_introduction()
    {
        // The entry stage is cleared but the season not joined, so the place that opens the stage
        // gateway for a joined player leads through the story to the pass.
        using var game = Journey.InLobby(EventSteps.ClearEntryStage);

        GoTo(game, kPLACE.SeasonReady).UntilStoryPlays().SkipStory().WaitFor<UISeasonPass>();

        Assert.False(game.IsOpen<UIStageGateway>());
    }

    private static Journey GoTo(Journey game, kPLACE place)
    {
        var item = game.Tap("Menu").Tap("Inventory").All<UIItemInventoryItemSlot>()[0];
        // Replaces the place list of whichever item comes first, so the popup offers the wanted
        // place; its button bears the name of the enum member.
        item.TableData.PLACE_LIST = [new() { PLACE = (int)place }];
        return game.Tap(item.Node).Tap("Place").Tap($"{place}");
    }
}
