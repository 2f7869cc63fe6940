/*
 * Tests the settings screen and the popups it opens, from volumes and alarms to coupons and
 * accounts. The constructor leaves the shared _game on that screen, so a test starts by tapping
 * one of its buttons, and after a restart it must go through the menu again. Some settings are
 * read from the client's SettingData and others from the user or the backend's player, so checks
 * look on the side that keeps the value.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Journeys;

public sealed class SettingJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no game or setting is shared
    /// between tests.
    /// </summary>
    private readonly Journey _game = Journey.InLobby().Tap("Menu").Tap("Settings");

    /// <summary>
    /// Read through DataManager at every use, so it gives the current data after a relaunch.
    /// </summary>
    private static SettingData Setting => DataManager.Instance.SettingData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Volumes_are_heard_at_once_undone_by_going_back_and_kept_by_saving()
    {
        static float Music() => SoundManager.Instance.GetVolume(kAUDIO.BGM);
        var full = Music();

        _game.Tap("Volume").Tap("All").Tap("BGM").Picture(nameof(UISettingVolumn));
        // The two volumes multiply: the tap on All halves the music and the tap on BGM halves it
        // again, 1/2 × 1/2 = 1/4. With All alone, as saved below, it is 1/2.
        Assert.Equal(full / 4, Music(), tolerance: 0.02f);
        _game.Back();
        Assert.Equal(full, Music());

        _game.Tap("Volume").Tap("All").Tap("Save").Relaunch();
        Assert.Equal(full / 2, Music(), tolerance: 0.02f);
    }

    [Fact]
    public void The_alarms_follow_their_master_switch_and_are_kept_on_closing()
    {
        _game.Tap("Alarm").Tap("All").Tap("Notice").Picture(nameof(UISettingAlarm)).Back().Relaunch();
        // All switches everything off and Notice is then switched on by itself, so it alone is
        // true. The friend alarm is read from the user, the others from the client's settings.
        Assert.Equal(
            (false, false, true, false),
            (Setting.UPDATE_ALARM, Setting.CHARGE_ITEM_ALARM, Setting.NOTICE_ALARM, _game.User.ALARM.FRIEND));

        _game.Tap("Menu").Tap("Settings").Tap("Alarm").Tap("All").Back();
        Assert.True(Setting.UPDATE_ALARM && _game.Stored(player => player.State.Alarm.Friend));
    }

    [Fact]
    public void Choosing_a_language_starts_the_game_again_in_it()
    {
        _game.Tap("Language").Tap<UILanguageSlot>(slot => slot.Language == kLANGUAGE.Korean);

        _game.TapToStart().ClearTheLobby();

        Assert.True(_game.Do(() => Assert.Equal("메뉴", Texts.Get(109000))).CanTap("Menu"));
    }

    [Fact]
    public void A_coupon_is_sent_in_capitals_and_a_malformed_one_is_not_sent()
    {
        var chips = DataManager.Instance.GetItemQty(kITEM.CatChip);
        _game.Tap("Coupon");
        // Counted after the popup has opened, so only a request made by Redeem could change the
        // number.
        var calls = _game.Network.Calls.Count;
        // The refused codes are an empty one, one of 3 letters, one with a hyphen and one of 17
        // letters.
        foreach (var code in (string[])["", "abc", "first-bloom", "abcdefghijklmnopq"])
            _game.Type(code).Tap("Redeem");
        Assert.Equal(calls, _game.Network.Calls.Count);

        // NOSUCH is well formed, so it is sent and turned down with a popup. The spaces around the
        // next code must not matter, and it pays 50 chips.
        _game.Type("NOSUCH").Tap("Redeem").Tap("OK").Type(" firstbloom ").Tap("Redeem").Wait(8).Tap("CatChips");

        Assert.True(_game.Shows(Texts.Format(11030, chips + 50)));
    }

    [Fact]
    public void A_coupon_redeemed_by_an_answer_lost_and_not_asked_again_closes_its_popup_saying_so()
    {
        var chips = DataManager.Instance.GetItemQty(kITEM.CatChip);
        _game.Tap("Coupon").Type("firstbloom");

        _game.Network.AnswersToLose = 1;
        _game.Tap("Redeem").WaitFor<UICatPopup>().Tap("No").Settle();

        // The backend paid although its answer was lost, so the popup must close by itself and not
        // invite a second try.
        Assert.Equal(chips + 50, _game.Stored(player => player.Holding(ItemCodes.CatChip)));
        Assert.True(_game.Shows(109127) && !_game.IsOpen<UICoupon>());
    }

    [Fact]
    public void The_cat_chips_box_counts_the_chips_that_came_while_the_player_was_away()
    {
        var chips = DataManager.Instance.GetItemQty(kITEM.CatChip);
        _game.Tap("CatChips");

        _game.Seed(player => player.Grant(ItemCodes.CatChip, 30)).StayAway(TimeSpan.FromMinutes(1)).Settle();

        Assert.True(_game.Shows(Texts.Format(11030, chips + 30)));
    }

    [Fact]
    public void The_id_is_copied_and_support_and_the_legal_pages_open()
    {
        _game.Tap("Copy").Tap("Support").Tap("Privacy").Tap("Terms");

        Assert.Equal(_game.User.PROFILE.UUID, UtilManager.Instance.Clipboard);
        // Support opens a mail address and the two legal pages open web pages, in the order
        // tapped; Copy opens nothing.
        Assert.Equal(["mailto", "https", "https"], _game.Device.OpenedLinks.Select(link => link.Scheme));
    }

    [Fact]
    public void A_linked_player_signs_out_comes_back_and_at_last_withdraws()
    {
        var uuid = _game.User.PROFILE.UUID;
        Assert.True(_game.Tap("SignOut").Shows(11151));
        _game.Tap("No").Tap("Link").Tap("Google");
        Assert.True(_game.Shows("Google") && !_game.CanTap("Link"));

        // Signing out keeps the account, so the same UUID returns. Withdrawing ends it, and the
        // same Google sign-in then gives a new UUID and an empty nickname.
        _game.Tap("SignOut").Tap("Yes").Tap("SignIn").Tap("Google").TapToStart().ClearTheLobby();
        Assert.Equal(uuid, _game.User.PROFILE.UUID);

        _game.Tap("Menu").Tap("Settings").Tap("Withdraw").Tap("Yes").Tap("SignIn").Tap("Google").UntilSignedIn();
        Assert.NotEqual(uuid, _game.User.PROFILE.UUID);
        Assert.Equal("", _game.User.PROFILE.GetNickname());
    }

    [Fact]
    public void A_link_is_kept_by_the_backend_at_once_not_only_from_the_next_sign_in()
    {
        _game.Tap("Link").Tap("Facebook").Back().Back();

        // Reads the backend's player with no new sign-in in between, which would hide a link
        // recorded too late.
        Assert.Equal(kACCOUNT_TYPE.Facebook, _game.Stored(player => player.State.AccountType));
        new Monkey(_game, seed: 1).LookClosely();
    }

    [Fact]
    public void A_withdrawal_whose_answer_was_lost_ends_the_session_at_the_next_request()
    {
        _game.Network.AnswersToLose = 1;
        _game.Tap("Withdraw").Tap("Yes").WaitFor<UICatPopup>().Tap("No");

        // The game asks at once what the lost answer changed.
        Assert.True(_game.Shows(Texts.Local(101015)));
        _game.Tap("OK").Tap("Guest").Tap("Yes").UntilSignedIn();
        Assert.Equal("", _game.User.PROFILE.GetNickname());
    }
}
