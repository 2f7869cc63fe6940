/*
 * Serves the tables behind achievements, attendance, player levels, the season pass and
 * favorability. Levels and experience are passed in by the caller, while the running season or
 * challenge is asked of GetContentValue on each call, so those answers change when it does. Level
 * methods all go through FindLevel, and season pass methods through GetSeasonPassDatas, which
 * settles the rows that count for the season before any further filter or sum.
 */
namespace BloomDrop.Game;

// Achievements, attendance, levels, the season pass and favorability.
public sealed partial class TableManager
{
    /// <summary>
    /// Any type without an arm of its own, Episode included, gets the episode list, so a new type
    /// needs an arm here before its table can be reached.
    /// </summary>
    public List<AchievementTableData> GetAchievementDatas(AchievementTableData.kTYPE type) => type switch
    {
        AchievementTableData.kTYPE.Season => m_ListOfAchievementSeasonData,
        AchievementTableData.kTYPE.Daily => m_ListOfAchievementDailyData,
        AchievementTableData.kTYPE.Weekly => m_ListOfAchievementWeeklyData,
        AchievementTableData.kTYPE.Challenge => m_ListOfAchievementChallengeData,
        _ => m_ListOfAchievementEpisodeData,
    };

    public List<AchievementTableData> GetAchievementList(AchievementTableData.kTYPE type) => GetAchievementDatas(type);

    public AchievementTableData? GetAchievementData(
        AchievementTableData.kTYPE type, AchievementTableData.kINDEX index) =>
        GetAchievementDatas(type).Find(row => row.INDEX == index);

    public List<AchievementBonusTableData> GetAchievementBonusDatas(AchievementTableData.kTYPE type) =>
        m_ListOfAchievementBonusData.FindAll(row => row.TYPE == type);

    /// <summary>The rewards of the running challenge; none unless <see cref="LoadChallengeTable"/> has run.</summary>
    public List<ChallengeRewardTableData> GetChallengeRewardDatas()
    {
        var season = GetContentValue(ContentDateTableData.kTYPE.Challenge);
        return m_ListOfChallengeRewardData.FindAll(row => row.SEASON == season);
    }

    public List<MonthlyAttendanceTableData> GetMonthlyAttendanceTableDatas(int setNumber) =>
        m_ListOfMonthlyAttendanceData.FindAll(row => row.SET == setNumber);

    public List<AttendanceRewardTableData> GetConsecutiveAttendanceTableDatas() => m_ListOfConsecutiveAttendanceData;

    public List<AttendanceRewardTableData> GetNewbieAttendanceTableDatas() => m_ListOfNewbieAttendanceData;

    public List<AttendanceRewardTableData> GetSeasonAttendanceTableDatas() => m_ListOfSeasonAttendanceData;

    public List<AttendanceRewardTableData> GetEventAttendanceTableDatas() => m_ListOfEventAttendanceData;

    /// <summary>The share of the way to the next level, at most 1; 0 at the highest level.</summary>
    public float GetExpPercent(int level, int exp)
    {
        // Progress needs both ends of the level: without a row for this level or the one above
        // there is no span to measure.
        if (FindLevel(level) is not { } current || FindLevel(level + 1) is not { } next)
            return 0;

        // EXP is a running total, not a cost per level. With rows at 100 and 300, a total of 150
        // gives 50 / 200 = 0.25, and 300 or more gives 1. The cast avoids integer division, and
        // Math.Max keeps the divisor from being zero when two levels share a total.
        return exp >= next.EXP ? 1 : (float)(exp - current.EXP) / Math.Max(1, next.EXP - current.EXP);
    }

    /// <summary>
    /// At the highest level the right side is null, and a comparison with null is false, so no
    /// level-up is offered.
    /// </summary>
    public bool IsLevelUpPossible(int level, int exp) => exp >= FindLevel(level + 1)?.EXP;

    /// <summary>The rewards sent by mail, then those given at once; null when there is no such level.</summary>
    public List<ItemData>? GetLevelUpRewardData(int level) =>
        FindLevel(level) is { } row ? [.. row.REWARD_MAIL, .. row.REWARD_IMMEDIATE] : null;

    /// <summary>The rows of the running season's pass.</summary>
    public List<SeasonPassTableData> GetSeasonPassDatas()
    {
        var season = GetContentValue(ContentDateTableData.kTYPE.Season);
        // Rows with season 0 belong to every season's pass, so they join the rows of the running
        // one.
        return m_ListOfSeasonPassData.FindAll(row => row.SEASON == 0 || row.SEASON == season);
    }

    /// <summary>
    /// If a shared row and a seasonal row have the same level, the one earlier in the file is
    /// returned.
    /// </summary>
    public SeasonPassTableData? GetSeasonPassData(int level) => GetSeasonPassDatas().Find(row => row.LEVEL == level);

    public List<SeasonPassTableData> GetOnlySpecialSeasonPassDatas() =>
        GetSeasonPassDatas().FindAll(row => row.IS_ONLY_SPECIAL_PASS_ITEM);

    public List<SeasonPassTableData> GetOnlyRoyalSeasonPassDatas() =>
        GetSeasonPassDatas().FindAll(row => row.IS_ONLY_ROYAL_PASS_ITEM);

    public int GetSpecialSeasonPassRewardQTY(int itemCode) => SumSeasonPassReward(row => row.SPECIAL_REWARD, itemCode);

    public int GetRoyalSeasonPassRewardQTY(int itemCode) => SumSeasonPassReward(row => row.ROYAL_REWARD, itemCode);

    /// <summary>The experience that completes the season pass.</summary>
    public int GetLastLevelAccumulateEXP() => GetSeasonPassDatas().MaxBy(row => row.LEVEL)?.EXP ?? 0;

    public int GetMaxFavorability(kCHARACTER character) =>
        m_ListOfFavorabilityData.Find(row => row.CHARACTER == character)?.FAVORABILITY ?? 0;

    /// <summary>
    /// Indexes keep file order, and repeated ones are not removed.
    /// </summary>
    public List<int> GetFavorabilityIllust(int season) =>
        m_ListOfFavorabilityRewardData.Where(row => row.SEASON == season).Select(row => row.ILLUST_INDEX).ToList();

    private LevelTableData? FindLevel(int level) => m_ListOfLevelData.Find(row => row.LEVEL == level);

    /// <summary>
    /// The selector picks the reward track to add up. Quantities are summed over all levels of the
    /// running pass, whatever the player has reached: 2 at level 3 and 5 at level 9 give 7. An item
    /// the track lacks gives 0.
    /// </summary>
    private int SumSeasonPassReward(Func<SeasonPassTableData, ItemData> track, int itemCode) =>
        GetSeasonPassDatas().Select(track).Where(item => item.ITEM_CODE == itemCode).Sum(item => item.QTY);
}
