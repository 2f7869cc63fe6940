/*
 * Checks the built content itself, not made-up rows, so a failure can lie in the data as well as
 * in the code. The constructor loads the bundles, then the tables and the server texts on top of
 * the fixture's empty game. Some tests go through whole tables, others check texts that are put
 * together from them.
 */
using System.Reflection;

namespace BloomDrop.Game.Tests;

/// <summary>The tables and texts as the content build ships them.</summary>
public class ShippedTableTests : DataFixture
{
    public ShippedTableTests()
    {
        // The bundles come first, because the tables and texts are read out of them.
        BundleManager.Instance.LoadLocalBundles();
        Tables.LoadBundleResource();
        TextManager.Instance.LoadBundleTextFile(kBUNDLE.Scripts, $"Scripts/{kSHEET.STRING_SERVER}");
    }

    [Fact]
    public void Every_value_that_the_game_asks_for_is_set()
    {
        // Finds the keys by reflection, so a new constant is checked without being listed here.
        // The second prefix is a spelling that also has to be matched.
        var keys = typeof(Constants).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("kVALUE_") || field.Name.StartsWith("kVLAUE_"));

        Assert.All(keys, key => Assert.True(Tables.GetValue((int)key.GetValue(null)!) > 0, key.Name));
    }

    [Fact]
    public void Every_level_takes_more_experience_and_pays_a_reward() =>
        Assert.All(Tables.m_ListOfLevelData.Skip(1), level =>
        {
            // A level's EXP is the total at which it begins, so progress there is 0. One point
            // less still belongs to the level below and must be nearly full but short of 1. The
            // first level is skipped, having none below it.
            Assert.Equal(0, Tables.GetExpPercent(level.LEVEL, level.EXP));
            Assert.InRange(Tables.GetExpPercent(level.LEVEL - 1, level.EXP - 1), 0.5f, 0.9999f);
            Assert.NotEmpty(Tables.GetLevelUpRewardData(level.LEVEL)!);
        });

    [Fact]
    public void Every_language_can_be_chosen() =>
        Assert.All(Enum.GetValues<kLANGUAGE>(), language => Assert.True(Tables.IsEnableLanguage(language)));

    [Theory]
    [InlineData(0, 0, "Seed Ball")]
    [InlineData(1, 3, "Starry Sprout Ball")]
    [InlineData(5, 2, "Poppy Ball")]
    public void Only_the_first_balls_are_named_after_their_skin(int ball, int skin, string expected) =>
        Assert.Equal(expected, Tables.GetBallSkinName(ball, skin));

    /// <summary>
    /// The clock stands at 12:00. A sign-in five minutes ahead counts as 0 minutes, 65 minutes are
    /// cut to 1 hour and 51 hours to 2 days.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:05", "0 min ago")]
    [InlineData("2027-03-10 11:01", "59 min ago")]
    [InlineData("2027-03-10 10:55", "1 h ago")]
    [InlineData("2027-03-08 09:00", "2 d ago")]
    public void A_friend_was_last_seen_in_the_largest_unit_that_fits(string signedIn, string expected) =>
        Assert.Equal(expected, new UserFriendData { DT = At(signedIn) }.GetLastDayString());

    [Theory]
    [InlineData(1, 20, "Jam", "×100+50")]
    [InlineData(0, 20, "Jam", "×100+20")]
    [InlineData(0, 0, "Jam", "Jam")]
    [InlineData(0, 0, "", "×100")]
    public void A_product_tells_of_its_best_extra(long privilege, int bonus, string explain, string expected)
    {
        // Rows and product both leave INDEX out, so they belong together. The plain reward gives
        // the ×100. An open privilege adds its 50 and takes precedence over the bonus of 20; with
        // neither, the explanation is shown, or the bare amount if that is empty.
        Tables.m_ListOfStoreRewardData = Rows<StoreRewardTableData>("""
            [{ "BONUS": true, "REWARD": { "QTY": 20 } }, { "PRIVILEGE": true, "REWARD": { "QTY": 50 } },
             { "REWARD": { "QTY": 100 } }]
            """);
        var product = new StoreTableData { FIRST_PRIVILEGE = privilege, BONUS = bonus };
        product.EXPLAIN.ENGLISH = explain;

        Assert.Equal(expected, product.GetExplain());
    }
}
