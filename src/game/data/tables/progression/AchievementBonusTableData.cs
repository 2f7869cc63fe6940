/*
 * Decides whether a bonus for finished achievements can be claimed: the completed count for the
 * same TYPE must reach COUNT, and the bonus INDEX must not have been obtained yet. Types other
 * than Daily and Weekly never qualify.
 */
namespace BloomDrop.Game;

/// <summary>A bonus for completing a number of daily or weekly achievements.</summary>
public class AchievementBonusTableData
{
    public int INDEX;
    public AchievementTableData.kTYPE TYPE;
    public int COUNT;
    public LanguageStringData EXPLAIN = new();
    public List<ItemData> REWARD = [];
    public ItemData RANDOM_REWARD = new();

    public bool IsRewardable()
    {
        var user = DataManager.Instance.UserData;
        return user.GetAchievementCompleteCount(TYPE) >= COUNT && TYPE switch
        {
            AchievementTableData.kTYPE.Daily => !user.HasObtainedDailyAchievementBonus(INDEX),
            AchievementTableData.kTYPE.Weekly => !user.HasObtainedWeeklyAchievementBonus(INDEX),
            _ => false,
        };
    }
}
