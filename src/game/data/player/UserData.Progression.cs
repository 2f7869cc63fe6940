namespace BloomDrop.Game;

// Tutorials, the album, achievements, the level and the challenge.
public partial class UserData
{
    public bool IsTutorialCompleted(int tutorialIndex) => TUTORIAL.Contains(tutorialIndex);

    public bool HasAlbum(string illustName) => Tables.GetAlbumData(illustName) is { } row && HasAlbum(row.INDEX);

    public bool HasAlbum(int index) => ALBUM.Contains(index);

    /// <summary>Whether the illustration has a place in the album that is still empty.</summary>
    public bool LacksAlbum(string illustName) => Tables.HasAlbumData(illustName) && !HasAlbum(illustName);

    public bool HasAllFavorabilityAlbum(int season) => Tables.GetFavorabilityIllust(season).TrueForAll(HasAlbum);

    public int GetEpisodeAlbumCount(int episodeIndex) =>
        ALBUM.Count(index => Tables.GetAlbumData(index)?.EPISODE == episodeIndex);

    public bool IsEnterPuppetTheater(string storyFile) => PUPPET_THEATER.Contains(storyFile);

    public int GetEnterNormalTheaterCount() => PUPPET_THEATER.Count(Tables.IsNormalTheater);

    public int GetEnterSpecialTheaterCount() => PUPPET_THEATER.Count(Tables.IsSpecialTheater);

    public UserAchievementData? GetAchievementData(AchievementTableData data) =>
        ACHIEVEMENT.Find(record => record.TYPE == data.TYPE && record.INDEX == data.INDEX);

    public bool IsRewardedAchievement(AchievementTableData data) => GetAchievementData(data) is { REWARD_DT: not 0 };

    public int GetAchievementCompleteCount(AchievementTableData.kTYPE type) =>
        ACHIEVEMENT.Count(record => record.TYPE == type && record.REWARD_DT != 0);

    public bool HasObtainedDailyAchievementBonus(int index) => ACHIEVEMENT_DAILY_BONUS.Contains(index);

    public bool HasObtainedWeeklyAchievementBonus(int index) => ACHIEVEMENT_WEEKLY_BONUS.Contains(index);

    public bool IsRewardableAchievement(AchievementTableData.kTYPE type) =>
        Tables.GetAchievementDatas(type).Exists(row => row.IsRewardableAchievement());

    /// <summary>How many episode achievements can be claimed now.</summary>
    public int GetRewardableAchievementCount() =>
        Tables.GetAchievementDatas(AchievementTableData.kTYPE.Episode).Count(row => row.IsRewardableAchievement());

    public int GetAchievementProgressCount(AchievementTableData data) => data.CONDITION.TYPE switch
    {
        AchievementConditionData.kTYPE.None => GetAchievementData(data)?.COUNT ?? 0,
        AchievementConditionData.kTYPE.Stage => data.IsRewardableAchievement() ? data.COUNT : 0,
        AchievementConditionData.kTYPE.NormalPuppetTheater => GetEnterNormalTheaterCount(),
        AchievementConditionData.kTYPE.SpecialPuppetTheater => GetEnterSpecialTheaterCount(),
        var type => ACHIEVEMENT_COUNT.Find(counter => counter.TYPE == type)?.COUNT ?? 0,
    };

    public int GetFavorability(kCHARACTER character) =>
        FAVORABILITY.Find(record => record.CHARACTER == character)?.FAVORABILITY ?? 0;

    /// <summary>
    /// The player's result in the running challenge season. The seasons' numbers come round again, so the record must
    /// be of this window: one of an earlier window of that number, or the zeros that tell it was put away, is none.
    /// </summary>
    public UserChallengeData? GetRecentlyChallengeData()
    {
        var season = Tables.GetContentValue(ContentDateTableData.kTYPE.Challenge);
        var start = Tables.GetContentDate(ContentDateTableData.kTYPE.Challenge)?.STDT;
        return CHALLENGE.Find(record => record.SEASON == season && record.STDT == start);
    }

    /// <summary>Opens the level-up popup if a level-up is waiting, and says whether one is.</summary>
    public bool ShowLevelUp()
    {
        if (!Tables.IsLevelUpPossible(PROFILE.LEVEL, PROFILE.EXP))
            return false;

        Layers.Open<UILevelUp>(Constants.kPREFAB_UI_LEVEL_UP);
        return true;
    }
}
