/*
 * Checks small helpers on their own: enum parsing, number formatting, epoch and day arithmetic,
 * fitting a size into a box, and the stored settings record. The tests call the helper and compare
 * its answer, so they can run in any order.
 */
namespace BloomDrop.Game.Tests;

public sealed class UtilityTests : CoreFixture
{
    private const long Day = 86_400_000;

    private static UtilManager Util => UtilManager.Instance;

    [Fact]
    public void Enumerations_convert_by_name_and_texts_never_by_number()
    {
        // SFX is matched by its name, so the numbers behind the two enums may differ; Storm has no
        // namesake in kBUNDLE and throws.
        Assert.Equal(kBUNDLE.SFX, kAUDIO.SFX.Parse<kBUNDLE>());
        Assert.Throws<ArgumentException>(() => kAUDIO.Storm.Parse<kBUNDLE>());
        Assert.Equal(kAUDIO.BGM, EnumExtension.Parse<kAUDIO>("3"));
        Assert.Equal(kAUDIO.Logo, EnumExtension.Parse<kAUDIO>(3));
    }

    [Theory]
    [InlineData(" -1234 ", "-1,234")]
    [InlineData("0", "0")]
    [InlineData("12a", "12a")]
    [InlineData("9999999999", "9999999999")]
    public void Only_numbers_get_separators(string text, string expected) =>
        Assert.Equal(expected, text.ParseToCashFormat());

    [Fact]
    public void Local_times_follow_the_host_and_days_differ_by_their_whole_date()
    {
        var now = Time.UtcNow.ToUnixTimeMilliseconds();

        Assert.Equal(now, now.ParseToUtcTime().ParseToEpoch());
        Assert.Equal(now + (long)Time.Zone.GetUtcOffset(Time.UtcNow).TotalMilliseconds, now.ParseToLocalDT());
        Assert.False(Util.IsDifferentDay(now, now + 1000));
        // 31 days on can show the same day of the month, such as 10 March and 10 April, so
        // comparing day numbers alone would fail here.
        Assert.True(Util.IsDifferentDay(now, now + 31 * Day));
    }

    /// <summary>
    /// 200×100 shrinks by 0.7 to 140×70, and 47×329 by 140/329 to 20×140; 100×50 already fits and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 140, 70)]
    [InlineData(100, 50, 100, 50)]
    [InlineData(47, 329, 20, 140)]
    public void Fitting_only_shrinks(int width, int height, int fittedWidth, int fittedHeight) =>
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), Util.FixedToMaxSize(140, 140, width, height));

    [Fact]
    public void A_stored_record_comes_back_and_a_damaged_one_reads_as_new()
    {
        var preferences = PreferenceManager.Instance;
        preferences.Save(new SettingData { BGM_VOLUMN = 0.25f });
        Assert.Equal(0.25f, preferences.Load<SettingData>().BGM_VOLUMN);

        preferences.Save(nameof(SettingData), "[broken");
        Assert.Equal(1, preferences.Load<SettingData>().BGM_VOLUMN);
    }
}
