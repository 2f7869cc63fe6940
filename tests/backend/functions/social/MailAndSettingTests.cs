/*
 * Checks letters, coupons, the alarm setting and backups for one signed-in player on a fresh
 * backend made without content. Tests therefore put the coupon and server rows they need into the
 * tables themselves. Send puts a letter into Ann's mailbox and returns its id as a ready argument
 * for the mail calls.
 */
using Microsoft.Data.Sqlite;

namespace BloomDrop.Backend.Tests;

public sealed class MailAndSettingTests : IDisposable
{
    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public MailAndSettingTests() => _ann = _backend.SignIn();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_letter_is_collected_once_and_only_with_room_for_all_of_it()
    {
        var letter = Send(null, new Item(ItemCodes.Acme, 5), new Item(31001, 2, ItemKind.SewingDoll));
        _ann.Edit(player => player.State.DollInventorySize = 1);
        _ann.AssertRefused(ErrorCode.DollInventoryFull, kAPI_NAME_MAIL, kAPI_TYPE_MAIL_COLLECT, letter);

        _ann.Edit(player => player.State.DollInventorySize = 2);
        _ann.Call(kAPI_NAME_MAIL, kAPI_TYPE_MAIL_COLLECT, letter);

        _ann.AssertRefused(ErrorCode.MailGone, kAPI_NAME_MAIL, kAPI_TYPE_MAIL_COLLECT, letter);
        // The refused attempt must not have paid out a part: had it given the 5 at once, the total
        // would now be 10.
        Assert.Equal((5, 2), (_ann.Holding(ItemCodes.Acme), _ann.State.DollQty));
    }

    [Fact]
    public void An_expired_letter_cannot_be_collected_and_leaves_the_mailbox()
    {
        var letter = Send(TimeSpan.FromMinutes(1), new Item(ItemCodes.Acme, 5));
        _backend.Clock.Advance(TimeSpan.FromMinutes(1));
        _ann.Call(kAPI_NAME_MAIL, kAPI_TYPE_MAIL_GET);
        // A letter is still there at exactly the end of its lifetime, and a millisecond later it
        // is gone.
        Assert.Single(_ann.State.Mail);

        _backend.Clock.Advance(TimeSpan.FromMilliseconds(1));

        _ann.AssertRefused(ErrorCode.MailGone, kAPI_NAME_MAIL, kAPI_TYPE_MAIL_COLLECT, letter);
        JsonAssert.Equal($$"""{"{{letter.Id}}": null}""", _ann.Call(kAPI_NAME_MAIL, kAPI_TYPE_MAIL_GET)["MAIL"]);
    }

    [Fact]
    public void A_coupon_works_once_for_each_player_in_any_case_and_while_it_lasts()
    {
        _backend.Tables.Replace<CouponRow>(
            "COUPON",
            new() { Code = "BUDS", Reward = [new(ItemCodes.Acme, 7)] },
            new() { Code = "OVER", Date = new(Eddt: 1) });

        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "BUDS"));
        _backend.SignIn().Call(kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "BUDS"));

        // The code in small letters counts as the one already used, so its case does not matter.
        _ann.AssertRefused(ErrorCode.CouponUsed, kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "buds"));
        // The end date of this coupon has passed, and it is refused as unknown rather than as
        // expired.
        _ann.AssertRefused(ErrorCode.UnknownCoupon, kAPI_NAME_USER, kAPI_TYPE_USER_USE_COUPON, ("COUPON_CODE", "OVER"));
        Assert.Equal(7, _ann.Holding(ItemCodes.Acme));
    }

    [Fact]
    public void The_alarm_is_set_even_during_a_maintenance()
    {
        _backend.Tables.Replace("SERVER", new ServerRow { MaintenanceDate = new(Stdt: 1) });

        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_SET_ALARM, ("FRIEND", false));

        Assert.False(_ann.State.Alarm.Friend);
    }

    [Fact]
    public void A_backup_keeps_the_state_as_it_was_and_goes_with_the_account()
    {
        _ann.Edit(player => player.Rename("Ann"));
        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_BACKUP);
        _ann.Edit(player => player.Rename("Annie"));
        // Without pooling, disposing the connection closes the file, so no handle is left on it
        // when the backend is disposed after the test.
        using var database = new SqliteConnection($"Data Source={_backend.DataFolder}/players.db;Pooling=false");
        database.Open();
        using var query = new SqliteCommand("SELECT state ->> '$.PROFILE.NICKNAME' FROM backups", database);

        Assert.Equal(PlayerText.Encode("Ann"), query.ExecuteScalar());
        _ann.Call(kAPI_NAME_USER, kAPI_TYPE_USER_WITH_DRAWAL);
        // ExecuteScalar returns null only when there is no row, and DBNull for an empty value, so
        // this proves that the backup itself is gone.
        Assert.Null(query.ExecuteScalar());
    }

    /// <summary>
    /// Needs an empty mailbox, because Single throws if the new letter is not the only one.
    /// </summary>
    private (string Key, object Id) Send(TimeSpan? lifetime, params Item[] rewards)
    {
        _ann.Edit(player => player.SendMail(textCode: 1, rewards, lifetime));
        return ("MAIL_ID", _ann.State.Mail.Keys.Single());
    }
}
