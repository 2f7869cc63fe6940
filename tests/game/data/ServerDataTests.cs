/*
 * Checks the server's general data and the saved settings: which version entry applies, when
 * maintenance holds, how a window's end is written, and what a restart reads back. SetServerData
 * starts from scratch with each answer, while Initialization reloads the settings from the
 * preferences.
 */
using BloomDrop.Protocol;

namespace BloomDrop.Game.Tests;

public class ServerDataTests : DataFixture
{
    [Fact]
    public void The_first_entry_for_this_client_is_kept_under_the_shared_keys()
    {
        // The first entry with this client's version wins, so the bundle is 2 and not 3. A key
        // beside the VERSION list overrides the same key inside the entry.
        Data.SetServerData(Json.Parse($$"""
            { "DT": 5, "AOS": { "STORE_URL": "shared", "VERSION": [
                { "CLIENT_VERSION": 1, "BUNDLE_VERSION": 1 },
                { "CLIENT_VERSION": {{Constants.kVERSION}}, "BUNDLE_VERSION": 2, "STORE_URL": "own" },
                { "CLIENT_VERSION": {{Constants.kVERSION}}, "BUNDLE_VERSION": 3 }] } }
            """));
        Assert.Equal((2, "shared"), (Data.ServerData.VERSION.BUNDLE_VERSION, Data.ServerData.VERSION.STORE_URL));

        Data.SetServerData(Json.Parse("""{"DT":6}"""));
        Assert.Equal((6, 0), (Now, Data.ServerData.VERSION.CLIENT_VERSION));
    }

    /// <summary>
    /// No bounds means no maintenance, a start alone runs on, and an end in the past closes it. A
    /// review version equal to this client's exempts it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 0, Constants.kVERSION, false)]
    public void Maintenance_needs_a_bound_and_spares_the_review_build(long start, long end, int review, bool expected)
    {
        Data.ServerData.MAINTENANCE.DATE = new DateTimeData { STDT = start, EDDT = end };
        Data.ServerData.VERSION.REVIEW_CLIENT_VERSION = review;

        Assert.Equal(expected, Data.ServerData.MAINTENANCE.IsMaintenance());
    }

    [Fact]
    public void The_end_of_a_window_is_shown_in_the_zone_of_the_device()
    {
        var window = new DateTimeData { EDDT = TableTime("2027-03-10 08:30"), FORMAT = "MM/dd HH:mm" };

        // 08:30 in UTC+9 is 23:30 the day before in UTC, the zone this expectation relies on.
        Assert.Equal("03/09 23:30", window.GetFormatStringByEDDT());
    }

    [Fact]
    public void The_settings_remember_the_sign_in_and_survive_damage()
    {
        Data.Initialization();
        Assert.Equal(kACCOUNT_TYPE.Guest, Data.SettingData.ACCOUNT_TYPE);

        Preferences.SetString(nameof(SettingData), "{broken");
        Data.Initialization();
        Assert.Equal((kACCOUNT_TYPE.None, 1), (Data.SettingData.ACCOUNT_TYPE, Data.SettingData.ALL_VOLUMN));
    }
}
