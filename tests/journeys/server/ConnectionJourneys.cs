/*
 * Exercises the request layer that the screens share, by losing requests or answers, moving the
 * clock past midnight, sending pushes and calling the backend as a second copy of the game. Most
 * tests send a request through the network manager, answer the dialog that a failure brings, and
 * then compare the client's data with the stored player. A lost answer means that the backend has
 * acted and the client does not know it. Waits are in game time, so the midnight tests depend on
 * their exact starting time.
 */
using System.Text.Json.Nodes;
using BloomDrop.Platform;
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

/// <summary>What the connection does for every screen. These start from a signed-in title, to depend on none.</summary>
public sealed class ConnectionJourneys
{
    private const int Product = 1;
    private const int Price = 30;
    private const int LetterText = 109550;
    private const int SignedInElsewhere = 90000;
    private const int ClosingForMaintenance = 99998;
    private const int PinchOfChips = 6101;
    private const string OlderCopy = "older-copy";
    private const string NewestCopy = "newest-copy";

    /// <summary>
    /// Ten seconds before the day turns, so a wait of 15 seconds crosses midnight.
    /// </summary>
    private static readonly JourneyOptions JustBeforeMidnight = JourneyOptions.AtGameTime(2027, 3, 10, 23, 59, 50);

    private static NetworkManager Network => NetworkManager.Instance;

    [Fact]
    public void A_purchase_whose_answer_was_lost_is_charged_once_after_the_retry()
    {
        using var game = new Journey();
        // The test puts in its own product, so that the price is known: 30 out of the 300 granted
        // below.
        var product = new StoreRow { Index = Product, Sale = true, Pay = new(ItemCodes.Acme, Price) };
        game.Backend.Core.Tables.Replace("STORE", product);
        game.WithGuest(player => player.Grant(ItemCodes.Acme, 10 * Price)).Launch().UntilSignedIn();
        var before = game.Stored(player => player.Holding(ItemCodes.Acme));
        var callbacks = 0;

        game.Network.AnswersToLose = 1;
        game.Do(() => Network.ReqPurchaseItemProduct(Product, () => callbacks++));
        // The charge is already stored, but the client must not show it before it has an answer.
        Assert.Equal(before, DataManager.Instance.GetItemQty(ItemCodes.Acme));

        // A later request must not take the failed one's place in the dialog.
        game.Do(() => Network.ReqRefreshUserData(null)).Tap("Yes");

        // Yes sends the lost purchase again, and its callback runs once. The stored amount falls
        // by 30 and not 60, so the backend did not charge for the repeat.
        Assert.Equal(1, callbacks);
        Assert.Equal(before - Price, game.Stored(player => player.Holding(ItemCodes.Acme)));
        Assert.Equal(before - Price, DataManager.Instance.GetItemQty(ItemCodes.Acme));
    }

    [Theory]
    [InlineData("purchase", false)]
    [InlineData("draw", true)]
    [InlineData("letter", false)]
    [InlineData("coupon", true)]
    public void After_a_lost_answer_that_is_not_asked_for_again_the_next_answer_shows_what_is_stored(
        string kind, bool backsOut)
    {
        // Gives the player what each of the four requests needs: currency to buy with, coins to
        // draw with and a letter with an item to collect.
        using var game = Journey.InLobby(player =>
        {
            player.Grant(ItemCodes.Acme, 10 * Price);
            player.Grant(ItemCodes.SilverCoin, 3);
            player.SendMail(LetterText, [new Item(ItemCodes.Wool, 4)]);
        });
        var product = new StoreRow { Index = Product, Sale = true, Pay = new(ItemCodes.Acme, Price) };
        game.Backend.Core.Tables.Replace("STORE", product);
        var before = ItemsOf(game);
        Action send = kind switch
        {
            "purchase" => () => Network.ReqPurchaseItemProduct(Product, null),
            "draw" => () => Network.ReqGachaNormal(1, null),
            "letter" => () => Network.ReqCollectMail(game.User.MAIL[0].MAIL_ID, null),
            _ => () => Network.ReqUseCoupon("FIRSTBLOOM", null),
        };

        game.Network.AnswersToLose = 1;
        game.Do(send);
        // The dialog can be declined by the back key as well as by No, and the cases share out
        // both ways.
        if (backsOut)
            game.Back();
        else
            game.Tap("No");
        Assert.False(game.IsOpen<UICatPopup>());
        // Proves that the request was carried out, without which the comparison at the end would
        // pass for nothing.
        Assert.NotEqual(before, StoredItemsOf(game));

        // The notices are nobody's state, and so tell nothing of what was lost.
        game.Do(Network.ReqGetNotice).Do(() => Network.ReqSetAlarm(null));

        // The alarm request has nothing to do with items, yet its answer must bring the client
        // level with the store.
        Assert.Equal(StoredItemsOf(game), ItemsOf(game));
        Assert.Equal(game.Stored(player => player.State.Mail.Count), game.User.MAIL.Count);
    }

    [Fact]
    public void The_gateway_left_open_after_a_lost_entry_shows_the_energy_that_the_news_brought()
    {
        using var game = Journey.InLobby(Journey.Reached(19)).OpenRoad().TapStage(18);
        // The label of the open gateway is held from before the loss, so a gateway that was merely
        // reopened could not satisfy the check.
        var energy = game.Layer<UIStageGateway>().Node.Find("Scrim/Energy/Amount")!.Get<Label>()!;
        var before = DataManager.Instance.GetItemQty(kITEM.AP);

        game.Network.AnswersToLose = 1;
        game.Tap("Play").WaitFor<UICatPopup>().Tap("No").Wait(2);

        // The entry was paid for although its answer was lost, so the client's energy must drop
        // while the gateway stays open.
        Assert.True(DataManager.Instance.GetItemQty(kITEM.AP) < before);
        Assert.Equal($"{DataManager.Instance.GetItemQty(kITEM.AP)}", energy.Text);
        new Monkey(game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_report_is_given_up_on_no_even_while_another_request_is_under_way()
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn();
        var givenUp = 0;
        // One loss for the report and one for the retry that Yes sends, which leaves the dialog
        // open a second time.
        game.Network.RequestsToLose = 2;

        game.Do(() => Network.ReqFailPuzzleStage(new(), 1, isGiveUp: true, null, () => givenUp++)).Tap("Yes");
        Assert.Equal(0, givenUp);
        // Both calls run in one step, so the new request starts before anything else can happen
        // after the cancel. The give-up callback must still run once.
        game.Do(() =>
        {
            game.Layer<UICatPopup>().OnTouchCancel();
            Network.ReqRefreshUserData(null);
        });

        Assert.Equal(1, givenUp);
    }

    [Fact]
    public void A_charge_that_fell_due_during_a_game_is_asked_for_once_the_game_has_gone()
    {
        using var game = Journey.InLobby().OpenStage("sample/plain");
        // No energy and a recharge time of 0 make a charge due at once.
        game.User.ITEM.Find(item => item.ITEM_CODE == (int)kITEM.AP)!.QTY = 0;
        game.User.ENERGY.RECHARGE_DT = 0;

        game.Do(EnergyManager.Instance.Initialization).Wait(2);
        // While the game is open the charge must wait, and closing the game is what lets the
        // request go out.
        Assert.DoesNotContain(Api.kAPI_NAME_ENERGY, game.Network.Calls);
        game.Do(() => Layers.Close<UIInGame>()).Wait(2);

        Assert.Contains(Api.kAPI_NAME_ENERGY, game.Network.Calls);
    }

    [Fact]
    public void A_night_spent_away_at_the_title_turns_the_day()
    {
        // Starts at 22:59:50, so two hours away end at 00:59:50 on the next day.
        using var game = new Journey(JustBeforeMidnight with { StartTime = JustBeforeMidnight.StartTime.AddHours(-1) });
        SignInWithTwoVideosWatched(game);

        game.StayAway(TimeSpan.FromHours(2)).Wait(2);

        Assert.Equal(0, game.User.AD.COUNT);
    }

    [Fact]
    public void A_refusal_is_explained_and_does_not_call_back()
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn();

        // No product has the index -1, so the backend refuses. A refusal must end in a message and
        // not in the caller's success callback.
        game.Do(() => Network.ReqPurchaseItemProduct(-1, () => Assert.Fail("called back")));

        Assert.True(game.Shows(ErrorCode.BadValue));
        Assert.False(game.Tap("OK").Host.HasQuit);
    }

    [Fact]
    public void An_answer_that_cannot_be_merged_is_followed_by_a_fresh_sign_in()
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn();
        // Kept to compare by reference: after the new sign-in the client must hold another object,
        // not this one with part of an answer in it.
        var halfMerged = game.User;

        // The item entry is a text where a record belongs, so the merge fails on it.
        var answer = Json.Parse("""{ "ITEM": { "1": "no record" } }""")!;
        game.Do(() => Network.ResUpdateUserData(answer, callback: () => Assert.Fail("called back")));
        game.Tap("OK").UntilSignedIn();

        Assert.NotSame(halfMerged, game.User);
    }

    [Fact]
    public void The_days_counters_start_over_at_midnight()
    {
        using var game = new Journey(JustBeforeMidnight);
        SignInWithTwoVideosWatched(game);
        UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE = true;

        // From 23:59:50 this reaches 00:00:05, just into the new day.
        game.Wait(15);
        var calls = game.Network.Calls.Count;

        Assert.Equal(0, game.User.AD.COUNT);
        Assert.False(UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE);
        // Another 70 seconds bring no further call, so the day's refresh is not repeated once it
        // has succeeded.
        Assert.Equal(calls, game.Wait(70).Network.Calls.Count);
    }

    [Fact]
    public void A_pause_in_a_game_does_not_put_off_the_days_turn()
    {
        // 50 seconds earlier than the shared start gives 23:59:00, which leaves time to enter the
        // stage before midnight.
        var aMinuteToMidnight = JustBeforeMidnight with { StartTime = JustBeforeMidnight.StartTime.AddSeconds(-50) };
        using var game = Journey.InLobby(options: aMinuteToMidnight);
        UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE = true;

        // The pause of 120 seconds spans midnight, so the day turns while the game stands still.
        game.OpenStage("sample/plain").Wait(3).Drop(0).Tap("Pause").Wait(120).Tap("Resume");
        game.Tap("Exit").Until(() => !game.IsOpen<UIInGame>(), "the field to close").Settle().Wait(3);

        // The give-up's answer already brings the new day's counters; the day's refresh brings the calendars back.
        Assert.False(UISeasonPass.kIS_SHOWED_SEASON_ATTENDANCE);
    }

    [Fact]
    public void A_failed_daily_refresh_asks_once_and_tries_again_later()
    {
        using var game = new Journey(JustBeforeMidnight);
        SignInWithTwoVideosWatched(game);
        // Two losses bring two dialogs, one after the other, and the test declines both.
        game.Network.RequestsToLose = 2;

        game.Wait(100);
        // A hundred seconds without a reply must not pile up further dialogs on the first.
        Assert.Single(game.All<UICatPopup>());
        game.Tap("No").WaitFor<UICatPopup>().Tap("No").Wait(30);
        Assert.Empty(game.All<UICatPopup>());

        // Nothing is tapped here, so the client has to try again by itself for the counters to
        // reach 0.
        game.Until(() => game.User.AD.COUNT == 0, "the new day", seconds: 40);
    }

    [Fact]
    public void Two_push_messages_in_one_frame_are_both_acted_on()
    {
        using var game = new Journey();
        // The stream must be connected before the broadcasts, as they are sent only once.
        game.WithGuest().Launch().UntilSignedIn().UntilPushed(() => game.Services.Push.IsConnected);

        game.Backend.Core.Pushes.Broadcast(nameof(PushManager.kTYPE.Default), kDATA_TYPE.Maintenance);
        game.Backend.Core.Pushes.Broadcast(nameof(PushManager.kTYPE.Default), kDATA_TYPE.Duplicate);
        // Both messages go out with no frame between them, and each must open its own dialog.
        game.UntilPushed(() => game.All<UICatPopup>().Count == 2);

        Assert.True(game.Shows(ClosingForMaintenance));
        Assert.True(game.Shows(Texts.Local(SignedInElsewhere)));
        Assert.True(game.Tap("OK").Host.HasQuit);
    }

    [Fact]
    public void Only_the_copy_that_signed_in_last_changes_anything_though_the_other_missed_the_push()
    {
        const int stage = 3;
        using var game = new Journey();
        game.WithGuest(player =>
        {
            Journey.Reached(stage)(player);
            player.Grant(ItemCodes.Acme, 1000);
        });

        // The older copy signs in and enters a stage; then this game signs in as the newer one, and pays for its own.
        SignInAsCopy(game, OlderCopy);
        // The older copy now has a stage under way, which it will try to give up after the newer
        // one has signed in.
        CallAsCopy(game, OlderCopy, Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_ENTER_PUZZLE, StageOf(stage));
        game.Relaunch().OpenRoad().TapStage(stage).Tap("UIStageGateway/Play").SkipLesson();
        // Read after this game has entered its stage, so that later differences come from the
        // older copy's calls or from the win.
        var acme = game.Stored(player => player.Holding(ItemCodes.Acme));

        // The older copy never heard of the newer one: it gives up a stage and buys something.
        var givingUp = CallAsCopy(game, OlderCopy, Api.kAPI_NAME_EPISODE, Api.kAPI_TYPE_EPISODE_FAIL_PUZZLE,
            [.. StageOf(stage), ("SCORE", "0"), ("PLAY_TIME", "5"), ("GIVE_UP", "1")]);
        var buying = CallAsCopy(game, OlderCopy, Api.kAPI_NAME_STORE, Api.kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT,
            ("INDEX", $"{PinchOfChips}"));
        // Both calls must be refused for the token they carry, and the amount checked next must be
        // untouched.
        Assert.Equal([ErrorCode.SignedInElsewhere, ErrorCode.SignedInElsewhere], [CodeOf(givingUp), CodeOf(buying)]);
        Assert.Equal(acme, game.Stored(player => player.Holding(ItemCodes.Acme)));

        game.WinGame().BackToRoad();
        // Stage 3 had not been cleared before, so a count of 1 shows that the older copy's give-up
        // did not end this game's run.
        Assert.Equal(1, game.Stored(player => player.State.Episode[1].Stage[stage].Count));
        var paid = game.Stored(player => player.Holding(ItemCodes.Acme));
        Assert.True(paid > acme);
        Assert.Equal(paid, DataManager.Instance.GetItemQty(ItemCodes.Acme));

        // Now this game is the older copy, its push stream down as a third one signs in: its next purchase ends it.
        game.Services.Push.Dispose();
        SignInAsCopy(game, NewestCopy);
        // Taken after the third copy's sign-in, so that whatever the sign-in stores is included.
        // The whole player is compared as text, which lets no change by the refused purchase go
        // unnoticed.
        var stored = game.Stored(player => BackendJson.ToText(player.State));
        game.Tap("UIStage/Back").ClearTheLobby().Tap("Store");
        game.Tap<UIStoreSlot>(slot => slot.Data.INDEX == PinchOfChips, "Buy").Tap("Pay");

        Assert.True(game.Shows(Texts.Local(SignedInElsewhere)));
        Assert.True(game.Tap("OK").Host.HasQuit);
        Assert.Equal(stored, game.Stored(player => BackendJson.ToText(player.State)));
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_the_end()
    {
        using var game = new Journey();
        game.WithGuest().Launch().UntilSignedIn();
        List<AdManager.kSTATE> results = [];
        void Show() => AdManager.Instance.ShowRewardedVideo(results.Add);

        // The second request comes while the first video is still playing and is turned down at
        // once, so NotEnough is the first result. Back after 3 seconds then gives Closed.
        game.Do(Show).Do(Show).Wait(3).Picture(nameof(UIRewardedVideo)).Back();
        // Six seconds are enough to see the video through, which is the only way here to Rewarded.
        game.Do(Show).Wait(6);

        Assert.Equal([AdManager.kSTATE.NotEnough, AdManager.kSTATE.Closed, AdManager.kSTATE.Rewarded], results);
        Assert.False(game.IsOpen<UIRewardedVideo>());
    }

    /// <summary>A request of another running copy of the game, signed in as the same player.</summary>
    private static JsonNode CallAsCopy(
        Journey game, string copy, string function, string type, params (string Key, string Value)[] values)
    {
        // A key given twice would throw. The three entries set below replace any of the same name.
        var body = values.ToDictionary(pair => pair.Key, pair => pair.Value);
        body["UUID"] = game.Services.Auth.Uuid;
        body["API_TYPE"] = type;
        // The copy's name serves as its token, which is what tells two copies of the same player
        // apart.
        body["TOKEN"] = copy;
        // A new key for each call, so that the backend does not take it for a repeat of an earlier
        // request.
        var key = FunctionsClient.NewIdempotencyKey();
        return Json.Parse(game.Backend.Core.Call(function, body, game.Services.Auth.Uuid, key))!;
    }

    private static void SignInAsCopy(Journey game, string copy) => CallAsCopy(
        game, copy, Api.kAPI_NAME_USER, Api.kAPI_TYPE_USER_GET, ("CLIENT_VERSION", $"{Constants.kVERSION}"));

    private static (string, string)[] StageOf(int stage) => [("EPISODE", "1"), ("STAGE_INDEX", $"{stage}")];

    /// <summary>
    /// An answer without an error code counts as 0.
    /// </summary>
    private static int CodeOf(JsonNode answer) => (int)(answer.Member("ERROR_CODE").Integer() ?? 0);

    /// <summary>
    /// Used-up items are left out and the rest sorted, so that the comparison does not depend on a
    /// kept zero or on the order of the list.
    /// </summary>
    private static List<(long Uid, int Qty)> ItemsOf(Journey game) =>
        [.. game.User.ITEM.Where(item => item.QTY > 0).Select(item => (item.UID, item.QTY)).Order()];

    /// <summary>
    /// Builds the same pairs in the same order from the stored player, so that the two lists can be
    /// compared directly.
    /// </summary>
    private static List<(long Uid, int Qty)> StoredItemsOf(Journey game) => game.Stored(player =>
        player.State.Item.Values.Where(item => item.Qty > 0).Select(item => (item.Uid, item.Qty)).Order().ToList());

    private static void SignInWithTwoVideosWatched(Journey game)
    {
        game.WithGuest().Launch().UntilSignedIn();
        // The seed reaches only the stored player, and the refresh brings it to the client. The
        // check after it makes sure that a later 0 is a real reset.
        game.Seed(player => player.State.Ad.Count = 2).Do(() => Network.ReqRefreshUserData(null));
        Assert.Equal(2, game.User.AD.COUNT);
    }
}
