/*
 * Describes one achievement and decides whether its reward can be claimed now.
 * IsRewardableAchievement first rules out a row already rewarded, then lets CONDITION.TYPE choose
 * the source of the progress: a counted record, a cleared stage or a progress count, all read from
 * the shared UserData.
 */
namespace BloomDrop.Game;

/// <summary>A row of one of the five achievement tables.</summary>
public class AchievementTableData
{
    public enum kTYPE
    {
        None = -1,
        Episode = 0,
        Season = 1,
        Daily = 2,
        Weekly = 3,
        Challenge = 4,
    }

    /// <summary>
    /// Daily and Weekly members share values, so 60000 equals both DailyPlayStage and
    /// WeeklyPlayStage; the kTYPE of the row is needed to tell them apart.
    /// </summary>
    public enum kINDEX
    {
        None = 0,
        DailyPlayStage = 60000,
        DailyPlayCallengee = 60001,
        DailySpendEnergy1 = 60002,
        DailySpendEnergy2 = 60003,
        DailySpendEnergy3 = 60004,
        DailyMakeDollWithWool1 = 60005,
        DailyMakeDollWithWool2 = 60006,
        DailyNormalGacha1 = 60007,
        DailyNormalGacha2 = 60008,
        DailyShowAds = 60009,
        DailyVipLogin = 60010,
        DailyVipMakeDollWithWool = 60011,
        DailyVipUseAcmeExchange = 60012,
        WeeklyPlayStage = 60000,
        WeeklyPlayCallengee1 = 60001,
        WeeklyPlayCallengee2 = 60002,
        WeeklySpendEnergy1 = 60003,
        WeeklySpendEnergy2 = 60004,
        WeeklyMakeDollWithWool1 = 60005,
        WeeklyMakeDollWithWool2 = 60006,
        WeeklyMakeDollWithWool3 = 60007,
        WeeklyNormalGacha1 = 60008,
        WeeklyNormalGacha2 = 60009,
        WeeklyNormalGacha3 = 60010,
        WeeklyShowAds1 = 60011,
        WeeklyShowAds2 = 60012,
        WeeklyVisitFriend = 60013,
        WeeklyShareSNS = 60014,
    }

    /// <summary>Unique within its own table only: the daily and weekly ones share numbers.</summary>
    public kINDEX INDEX;

    public int EPISODE;
    public kTYPE TYPE;
    public AchievementConditionData CONDITION = new();
    public int SEASON;
    public int CHARACTER;
    public LanguageStringData SCRIPT = new();
    public kINDEX NEXT;
    public int VIP;
    public int COUNT;
    public int DATE_TYPE;
    public int EXP;
    public List<ItemData> REWARD = [];
    public bool CUMULATIVE;

    /// <summary>What the backend counts for a row without a condition or a fixed meaning.</summary>
    public string DEED = "";

    /// <summary>Whether the condition is met and the reward still waits.</summary>
    public bool IsRewardableAchievement()
    {
        var user = DataManager.Instance.UserData;
        if (user.IsRewardedAchievement(this))
            return false;

        // When GetAchievementData gives null, the comparison is false, even for a COUNT of 0. With
        // COUNT 3, a record of 2 fails and one of 3 passes. A Stage condition ignores COUNT and
        // asks only whether stage CONDITION.VALUE of EPISODE is cleared.
        return CONDITION.TYPE switch
        {
            AchievementConditionData.kTYPE.None => user.GetAchievementData(this)?.COUNT >= COUNT,
            AchievementConditionData.kTYPE.Stage => user.IsClearStage(EPISODE, CONDITION.VALUE),
            _ => user.GetAchievementProgressCount(this) >= COUNT,
        };
    }
}
