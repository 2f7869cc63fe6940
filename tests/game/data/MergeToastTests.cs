/*
 * Checks which toasts a merge leaves waiting in ToastManager. SignIn sets the state to compare
 * with, and the merge then queues item gains and newly reached achievements.
 */
namespace BloomDrop.Game.Tests;

public class MergeToastTests : DataFixture
{
    [Theory]
    [InlineData("""{"ITEM":{"1":{"QTY":10},"2":{"QTY":3}}}""", "1022x4")]
    [InlineData("""{"ITEM":{"2":{"QTY":3},"1":{"QTY":10}}}""", "1024x2 1022x2")]
    [InlineData("""{"ITEM":{"1":{"QTY":7},"2":null}}""", "")]
    [InlineData("""{"ITEM":{"1":{"QTY":9}},"ENERGY_DRINK":{"5":1,"6":1,"7":1,"4":null}}""", "1012x2 1022x1")]
    public void Only_gains_are_toasted(string answer, string expected)
    {
        // From 8 and 1, quantities of 10 and 3 are gains of 2 each. A 1024 gain that follows a
        // 1022 gain joins its toast as 1022x4, but stands alone when it comes first. Losses and
        // removals add nothing, and a removed drink does not reduce the count of new ones.
        SignIn("""
            { "ITEM": { "1": { "ITEM_CODE": 1022, "QTY": 8 }, "2": { "ITEM_CODE": 1024, "QTY": 1 } },
              "ENERGY_DRINK": { "4": 1, "5": 1 } }
            """);

        Data.MergeAnswer(Json.Parse(answer), isShowObtainToast: true);

        var toasts = ToastManager.Instance.WaitingItems.Select(item => $"{item.ITEM_CODE}x{item.QTY}");
        Assert.Equal(expected, string.Join(' ', toasts));
    }

    [Fact]
    public void An_achievement_is_toasted_once_as_it_is_reached_and_never_at_sign_in()
    {
        Tables.m_ListOfAchievementDailyData =
            Rows<AchievementTableData>("""[{"INDEX":1,"TYPE":2,"COUNT":1},{"INDEX":2,"TYPE":2,"COUNT":2}]""");
        Tables.m_ListOfAchievementEpisodeData = Rows<AchievementTableData>("""[{"COUNT":2,"CONDITION":{"TYPE":2}}]""");
        SignIn("""{"ACHIEVEMENT_DAILY":{"1":{"COUNT":1}}}""");

        // Count 2 reaches both goals, and 3 must not announce them again. Daily 1 was reached at
        // sign-in and stays silent.
        foreach (var count in (int[])[1, 2, 3])
        {
            var progress = $$"""{ "2": { "COUNT": {{count}} } }""";
            Merge($$"""{ "ACHIEVEMENT_DAILY": {{progress}}, "ACHIEVEMENT_COUNT": {{progress}} }""");
        }

        Assert.Equal(
            [AchievementTableData.kTYPE.Episode, AchievementTableData.kTYPE.Daily],
            ToastManager.Instance.WaitingAchievements);
    }
}
