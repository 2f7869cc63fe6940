/*
 * Checks what the backend's answers carry: the whole state at sign-in, afterwards only what has
 * changed, and again whatever a lost answer had told. Edit changes the state without an answer, so
 * its changes wait for the next one, and Refresh is the plain request that fetches them.
 * SendWithKey repeats a request under the same key, and SendAfterLosing names the keys whose
 * answers did not arrive. Because reading an answer uses up the waiting changes, the order of
 * Edit, Refresh and the other calls is part of each test.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Backend.Tests;

public sealed class AnswerTests : IDisposable
{
    /// <summary>
    /// Starts without the shipped content, so a test that needs a coupon, a product or a server row
    /// puts it into the tables itself.
    /// </summary>
    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public AnswerTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Sign_in_sends_the_whole_state_and_nothing_private_and_a_refresh_only_the_time()
    {
        _ann.Edit(player => player.Grant(ItemCodes.Acme, 5));
        // Takes the waiting change, so the item found after the restart comes from the stored
        // state and not from news still to be told.
        _ann.Refresh();
        _backend.Restart();

        var whole = _ann.SignIn();
        // The uid is generated, so it is read from the answer and put into the expected text.
        var (uid, acme) = Assert.Single(whole["ITEM"]!.AsObject());
        JsonAssert.Equal($$"""{"UID":{{uid}},"ITEM_CODE":1002,"TYPE":0,"QTY":5}""", acme);
        JsonAssert.Equal("""{"1":{"STAGE":{}}}""", whole["EPISODE"]);
        Assert.Equal(13, uid.Length);
        Assert.Equal((int)kACCOUNT_TYPE.Guest, (int)whole["ACCOUNT_TYPE"]!);
        Assert.DoesNotContain(whole, section => section.Key is "TODAY" or "WINDOWS" or "OBTAIN_ITEM");
        // The sign-in has told everything, which leaves the next answer nothing but the time.
        JsonAssert.Equal($$"""{"SERVER_DT":{{_backend.Now}}}""", _ann.Refresh());
    }

    [Fact]
    public void Only_changed_entries_are_sent_and_removals_take_the_form_that_the_game_reads()
    {
        // Sets up the entries and drops the answer, so that the second answer holds only the
        // differences from this state.
        AnswerTo(state =>
        {
            state.Mail[7] = new Mail();
            state.AchievementDaily[60000] = new() { Count = 2, RewardDt = 9 };
            state.AchievementDailyBonus[1] = 9;
            state.Gift.Send["bob"] = 9;
            state.Purchase[5] = new() { [1] = "first" };
            state.Episode[1].Stage[1] = new() { Count = 1 };
            state.Attendance.Monthly.ConsecutiveReward[3] = 9;
        });

        var answer = AnswerTo(state =>
        {
            state.Mail.Clear();
            state.AchievementDaily.Clear();
            state.AchievementDailyBonus.Clear();
            state.Gift.Send.Clear();
            // Replaces the inner entry as a whole: key 1 goes and key 2 comes, but the answer is
            // expected to name only key 2.
            state.Purchase[5] = new() { [2] = "second" };
            state.Episode[1].Stage[2] = new() { Count = 1, Dt = 4, Select = { [8] = 4 } };
            state.Episode[2] = new();
            state.Attendance.Event.Day = 2;
        });

        // The form of a removal depends on the section: mail and sent gifts become null, a daily
        // achievement becomes a record of zeros, and its bonus becomes a plain 0.
        JsonAssert.Equal("""{"7":null}""", answer["MAIL"]);
        JsonAssert.Equal("""{"60000":{"COUNT":0,"REWARD_DT":0}}""", answer["ACHIEVEMENT_DAILY"]);
        JsonAssert.Equal("""{"1":0}""", answer["ACHIEVEMENT_DAILY_BONUS"]);
        JsonAssert.Equal("""{"SEND":{"bob":null}}""", answer["GIFT"]);
        JsonAssert.Equal("""{"5":{"2":"second"}}""", answer["PURCHASE"]);
        // Stage 1 of the first episode did not change and is left out, while the new second
        // episode appears even though it has no stages.
        JsonAssert.Equal(
            """{"1":{"STAGE":{"2":{"COUNT":1,"DT":4,"SELECT":{"8":4}}}},"2":{"STAGE":{}}}""", answer["EPISODE"]);
        // Only Event.Day changed, yet the monthly reward from the first step is here again: this
        // section is not cut down to the changed entry.
        JsonAssert.Equal("""{"3":9}""", answer["ATTENDANCE"]!["MONTHLY"]!["CONSECUTIVE_REWARD"]);
    }

    /// <summary>
    /// Decoration and doll share one tile, and an update has a single DIRECTION, which belongs to
    /// the half it names. With both halves set, the sign-in nests the doll in an object of its own,
    /// so that the directions 2 and 1 stay apart.
    /// </summary>
    [Fact]
    public void A_tile_names_only_the_half_that_changed_and_each_half_keeps_its_direction()
    {
        static JsonNode? TileOf(JsonObject answer) => answer["MAP"]!["0"]!["205"];

        JsonAssert.Equal(
            """{"DECO_UID":1,"DIRECTION":2}""",
            TileOf(AnswerTo(state => state.Map.Ensure(0)[205] = new() { DecoUid = 1, DecoDirection = Facing.Right })));
        JsonAssert.Equal("""{"DOLL_UID":2,"DIRECTION":1}""", TileOf(AnswerTo(state => state.Map[0][205].DollUid = 2)));
        JsonAssert.Equal(
            """{"DECO_UID":1,"DIRECTION":2,"DOLL":{"UID":2,"DIRECTION":1,"IS_PIVOT":true}}""", TileOf(_ann.SignIn()));
        // Clearing the map names both halves with uid 0, since both were set before.
        JsonAssert.Equal("""{"DECO_UID":0,"DOLL_UID":0,"DIRECTION":1}""", TileOf(AnswerTo(state => state.Map.Clear())));
    }

    [Fact]
    public void A_request_sent_again_later_is_carried_out_once_and_answered_as_of_now()
    {
        const string Key = "coupon";
        _backend.Tables.Replace("COUPON", new CouponRow { Code = "BUDS", Reward = [new(ItemCodes.Acme, 7)] });
        _backend.Tables.Replace("STORE", new StoreRow { Index = 1, Sale = true, Pay = new(ItemCodes.Acme, 5) });
        // The key ties the later repeat to this request; the coupon brings 7 of the item.
        var first = _ann.SendWithKey(Key, kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "BUDS"));
        var (acme, _) = Assert.Single(first["ITEM"]!.AsObject());

        // The answer is lost; the game goes on, and a friend's letter comes, before it sends the coupon again.
        _backend.Clock.Advance(TimeSpan.FromMinutes(2));
        // Spends 5 of the 7, so the repeat can be told apart: 2 means it was answered as of now, 7
        // would be the old answer and 9 a second payment.
        _ann.Call(kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, ("INDEX", 1));
        _ann.Edit(player => player.SendMail(2, []));
        var again = _ann.SendWithKey(Key, kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "BUDS"));

        Assert.Equal(_backend.Now, (long)again["SERVER_DT"]!);
        Assert.Equal(2, (int)again["ITEM"]![acme]!["QTY"]!);
        // What was granted is repeated exactly as first told, unlike the quantities, which are
        // current.
        JsonAssert.Equal(first["OBTAIN_ITEM"]!.ToJsonString(), again["OBTAIN_ITEM"]);
        JsonAssert.Equal(first["COUPON"]!.ToJsonString(), again["COUPON"]);
        // The letter was waiting for the next answer, and the repeat carries it like any other.
        Assert.Single(again["MAIL"]!.AsObject());
        Assert.Equal(2, _ann.Holding(ItemCodes.Acme));
    }

    [Fact]
    public void A_player_keeps_only_their_latest_answers_but_those_however_old()
    {
        // The number of latest answers that a player keeps, one more than Wire.MaxUnheard.
        const int Kept = Wire.MaxUnheard + 1;
        _backend.Tables.Replace("STORE", new StoreRow { Index = 1, Sale = true, Pay = new(ItemCodes.Acme, 5) });
        _ann.Edit(player => player.Grant(ItemCodes.Acme, 1000));
        var bob = _backend.SignIn();
        bob.Edit(player => player.Grant(ItemCodes.Acme, 1000));
        // A purchase that is carried out costs 5 and a repeated one costs nothing, so the holding
        // shows which it was.
        void Buy(TestPlayer buyer, string key) =>
            buyer.SendWithKey(key, kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, ("INDEX", 1));

        // A dialog left open for more than a week sends its purchase again.
        Buy(_ann, "dialog");
        // The same key from another player is a purchase of its own, so bob pays as well.
        Buy(bob, "dialog");
        _backend.PassDays(8);
        Buy(_ann, "dialog");
        Assert.Equal(995, _ann.Holding(ItemCodes.Acme));

        // Makes one purchase more than is kept, with keys 0 to Kept, which pushes out "dialog" and
        // "buy 0". The second loop repeats keys 1 to Kept, and none of them may cost anything.
        for (var i = 0; i < Kept + 1; i++)
            Buy(_ann, $"buy {i}");
        var paid = _ann.Holding(ItemCodes.Acme);
        for (var i = 1; i < Kept + 1; i++)
            Buy(_ann, $"buy {i}");
        Assert.Equal(paid, _ann.Holding(ItemCodes.Acme));

        // Older ones are forgotten, but only the player's own.
        Buy(_ann, "buy 0");
        // Ann's forgotten key costs her another 5, while bob's equally old one is still known, as
        // he has sent nothing since.
        Buy(bob, "dialog");
        Assert.Equal((paid - 5, 995), (_ann.Holding(ItemCodes.Acme), bob.Holding(ItemCodes.Acme)));
    }

    [Fact]
    public void A_request_sent_again_after_midnight_is_answered_with_the_day_turned()
    {
        const string Key = "last-video";
        _backend.SetValues((ValueKey.AdsPerDay, 1));
        // A gift sent today is dropped when the day turns, which makes the turn visible in an
        // answer. The refresh takes the news of the gift itself out of the way.
        _ann.Edit(player => player.State.Gift.Send["bob"] = player.Now);
        _ann.Refresh();
        var midnight = GameCalendar.StartOfDay(_backend.Now) + GameCalendar.Day;
        // Stops one minute before midnight, so the two minutes added later end one minute after
        // it.
        _backend.Clock.Advance(TimeSpan.FromMilliseconds(midnight - 60 * GameCalendar.Second - _backend.Now));
        var first = _ann.SendWithKey(Key, kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
        Assert.Equal(1, (int)first["AD"]!["COUNT"]!);

        // The answer is lost, and the game sends the video again two minutes later, on the next day.
        _backend.Clock.Advance(TimeSpan.FromMinutes(2));
        var again = _ann.SendWithKey(Key, kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);

        Assert.Equal(_backend.Now, (long)again["SERVER_DT"]!);
        // The first showing counted for yesterday, and the repeat is not a new one, so today's
        // count is 0.
        Assert.Equal(0, (int)again["AD"]!["COUNT"]!);
        Assert.Equal(0, _ann.State.Ad.Count);
        JsonAssert.Equal("""{"SEND":{"bob":null}}""", again["GIFT"]);

        // That answer is lost too, and the player does not send the video again: the next answer tells the day's
        // turn, which the first answer knew nothing of, once more.
        var next = _ann.SendAfterLosing([Key], null, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA);
        JsonAssert.Equal("""{"SEND":{"bob":null}}""", next["GIFT"]);
        // With a limit of one a day, this succeeds only if the repeat used up nothing of the new
        // day.
        _ann.Call(kAPI_NAME_AD, kAPI_TYPE_AD_SHOW);
    }

    [Fact]
    public void What_unheard_answers_told_is_told_once_more_as_it_is_now_and_only_to_their_caller()
    {
        _backend.Tables.Replace("COUPON", new CouponRow { Code = "BUDS", Reward = [new(ItemCodes.Acme, 7)] });
        _backend.Tables.Replace("STORE", new StoreRow { Index = 1, Sale = true, Pay = new(ItemCodes.Acme, 5) });
        var coupon = _ann.SendWithKey("coupon", kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "BUDS"));
        var (acme, _) = Assert.Single(coupon["ITEM"]!.AsObject());
        _ann.SendWithKey("purchase", kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, ("INDEX", 1));
        // Leaves a change that no answer has told yet, to see which of the next answers brings it.
        _ann.Edit(player => player.Grant(ItemCodes.Wool, 1));
        var bob = _backend.SignIn();

        // Both answers were lost, and the player chose not to send them again.
        Assert.Null(bob.SendAfterLosing(["coupon"], null, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA)["COUPON"]);
        // Product 2 is not in the store, so this is refused, but the refusal still has to carry
        // the news.
        var refused = _ann.SendAfterLosing(
            ["coupon"], null, kAPI_NAME_STORE, kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT, ("INDEX", 2));
        string[] unheard = ["coupon", "purchase", "never-sent"];
        var next = _ann.SendAfterLosing(unheard, null, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA);

        // The refusal tells them too, with the wool that was waiting; the next answer tells them once more.
        Assert.NotNull(refused["ERROR_CODE"]);
        // The two items are the coupon's, now down to 2, and the wool.
        Assert.Equal(2, refused["ITEM"]!.AsObject().Count);
        Assert.Equal(2, (int)next["ITEM"]![acme]!["QTY"]!);
        // The wool was told by the refusal and is not repeated, since that answer is not among the
        // lost ones. The key that was never sent does no harm.
        Assert.Single(next["ITEM"]!.AsObject());
        JsonAssert.Equal(coupon["COUPON"]!.ToJsonString(), next["COUPON"]);
        Assert.NotNull(next["PURCHASE"]);
        // The grant itself is told only when the request is repeated, not when its answer is
        // merely reported lost.
        Assert.Null(next["OBTAIN_ITEM"]);
        JsonAssert.Equal($$"""{"SERVER_DT":{{_backend.Now}}}""", _ann.Refresh());
    }

    [Fact]
    public void News_is_pushed_after_the_commit_and_repeated_in_the_next_answer()
    {
        using var listener = _ann.Listen();
        // The player holds none of the item, so Pay refuses after the mail was written. The whole
        // edit is undone, and the listener must hear nothing of the mail.
        Assert.Throws<Refusal>(() => _ann.Edit(player =>
        {
            player.SendMail(1, []);
            player.Pay(ItemCodes.Acme, 1);
        }));
        Assert.False(listener.Messages.TryRead(out _));

        _ann.Edit(player => player.SendMail(2, [new Item(ItemCodes.Wool, 3)]));

        Assert.True(listener.Messages.TryRead(out var text));
        var push = JsonNode.Parse(text)!;
        // The push carries its content as JSON text within JSON, so it is parsed twice.
        var mail = JsonNode.Parse((string)push["JSON"]!)!["MAIL"]!.AsObject();
        Assert.Equal("1", (string?)push["TYPE"]);
        Assert.Equal(2, (int)Assert.Single(mail).Value!["MESSAGE_CODE"]!);
        // A push does not count as told: the next answer repeats the mail, and only the one after
        // that leaves it out.
        JsonAssert.Equal(mail.ToJsonString(), _ann.Refresh()["MAIL"]);
        Assert.Null(_ann.Refresh()["MAIL"]);
    }

    [Fact]
    public void Server_data_admits_this_client_and_a_maintenance_or_a_newer_minimum_shuts_it_out()
    {
        var platform = _ann.Call(kAPI_NAME_SERVER, kAPI_TYPE_SERVER_GET)["PLATFORM"]!;
        var version = platform["AOS"]!["VERSION"]![0]!;
        Assert.Equal((66, 0), ((int)version["CLIENT_VERSION"]!, (int)version["REVIEW_CLIENT_VERSION"]!));
        Assert.Equal(_backend.Now, (long)platform["DT"]!);

        // With the minimum at 67, the client's own version 66 is one too low.
        _backend.Tables.Replace("SERVER", new ServerRow { MinClientVersion = 67 });
        _ann.AssertRefused(ErrorCode.ClientTooOld, kAPI_NAME_USER, kAPI_TYPE_USER_GET, ("CLIENT_VERSION", 66));
        // Replaces the row that had the minimum, so only the maintenance is left to refuse. It has
        // a start long past and no end given; the notice must still be answered during it.
        _backend.Tables.Replace("SERVER", new ServerRow { MaintenanceDate = new(Stdt: 1) });
        _ann.AssertRefused(ErrorCode.Maintenance, kAPI_NAME_USER, kAPI_TYPE_USER_REFRESH_DATA);
        _ann.Call(kAPI_NAME_SERVER, kAPI_TYPE_SERVER_NOTICE);
    }

    /// <summary>
    /// Makes a change and returns the answer that tells it. As the refresh takes all waiting news,
    /// the next call shows only its own change.
    /// </summary>
    private JsonObject AnswerTo(Action<PlayerState> change)
    {
        _ann.Edit(player => change(player.State));
        return _ann.Refresh();
    }
}
