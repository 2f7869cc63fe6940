/*
 * Keeps the season pass's level, the rewards taken and the stories seen. The reward checks are
 * plain lookups by level, while both story checks go through GetStory, which matches the direction
 * file's name exactly.
 */
namespace BloomDrop.Game;

/// <summary>The season pass; the three reward lists hold the levels whose reward was taken.</summary>
public class UserSeasonPassData
{
    public int SEASON;
    public int LEVEL = 1;
    public int EXP;
    public int DAILY_FEED;
    public int STAGE_INDEX;
    public List<int> NORMAL_REWARD = [];
    public List<int> SPECIAL_REWARD = [];
    public List<int> ROYAL_REWARD = [];
    public List<UserSeasonStoryData> STORY = [];

    public bool IsObtainNormalReward(int level) => NORMAL_REWARD.Contains(level);

    public bool IsObtainSpecialReward(int level) => SPECIAL_REWARD.Contains(level);

    public bool IsObtainRoyalReward(int level) => ROYAL_REWARD.Contains(level);

    public UserSeasonStoryData? GetStory(string directionFileName) =>
        STORY.Find(story => story.DIRECTION_FILE == directionFileName);

    /// <summary>
    /// The record's presence alone counts as cleared; COUNT is not looked at.
    /// </summary>
    public bool IsClearStory(string directionFileName) => GetStory(directionFileName) != null;

    /// <summary>
    /// An unseen story has no record, so the null falls through to false.
    /// </summary>
    public bool HasSelectIndex(string directionFileName, int selectIndex) =>
        GetStory(directionFileName)?.SELECT.Exists(choice => choice.INDEX == selectIndex) ?? false;
}
