/*
 * Merges the answer's sections on achievements, challenges, favorability, the season pass,
 * episodes and attendance into the player's state. Plain key lists only gain keys, while keyed
 * records are found or created and then overwritten in place. Where a record holds nested lists,
 * these are cut from the node and merged on their own before the remaining fields are overwritten.
 * Values needed for a before-and-after comparison are therefore read ahead of the overwrite. With
 * isInit set, the state is merged without toasts or popups.
 */
using System.Text.Json.Nodes;

namespace BloomDrop.Game;

// The sections about achievements, stages, stories, seasons and attendance.
public sealed partial class DataManager
{
    public void ParseToAchievementCount(JsonNode? node, bool isInit)
    {
        foreach (var (key, value) in node.Entries<int>())
        {
            var type = (AchievementConditionData.kTYPE)key;
            var counter = UserData.ACHIEVEMENT_COUNT.FindOrAdd(
                known => known.TYPE == type,
                () => new() { TYPE = type });
            // Taken anew for each counter, so the comparison below covers this one entry's effect.
            // A section with three counters can raise up to three toasts.
            var rewardable = UserData.GetRewardableAchievementCount();
            Records.Overwrite(value, counter);
            if (!isInit && UserData.GetRewardableAchievementCount() != rewardable)
                ToastManager.Instance.ShowAchievementToast(AchievementTableData.kTYPE.Episode);
        }
    }

    public void ParseToAchievement(JsonNode? node, AchievementTableData.kTYPE type, bool isInit)
    {
        foreach (var (key, value) in node.Entries<int>())
        {
            var index = (AchievementTableData.kINDEX)key;
            var record = UserData.ACHIEVEMENT.FindOrAdd(
                known => known.TYPE == type && known.INDEX == index,
                () => new() { TYPE = type, INDEX = index });
            if (TableManager.Instance.GetAchievementData(type, index) is not { } row)
                continue;

            // Must be asked before the overwrite. Only the step from not rewardable to rewardable
            // raises a toast, so a reward that was already waiting is not announced again.
            var wasRewardable = row.IsRewardableAchievement();
            Records.Overwrite(value, record);
            if (!isInit && !wasRewardable && row.IsRewardableAchievement())
                ToastManager.Instance.ShowAchievementToast(row.TYPE);
        }
    }

    /// <summary>Each bonus comes with the time at which it was taken; 0 makes it available again.</summary>
    public void ParseToAchievementBonus(JsonNode? node, List<int> list)
    {
        foreach (var (index, value) in node.Entries<int>())
        {
            // A value that is no integer leaves the bonus as it was, rather than being read as 0,
            // which would make it available again.
            if (value.Integer() is not { } takenAt)
                continue;

            if (takenAt == 0)
                list.Remove(index);
            else
                list.AddOnce(index);
        }
    }

    public void ParseToAlbum(JsonNode? node) => node.AddKeysTo(UserData.ALBUM);

    public void ParseToTutorial(JsonNode? node) => node.AddKeysTo(UserData.TUTORIAL);

    public void ParseToPuppetTheater(JsonNode? node)
    {
        // AddKeysTo looks at key names and ignores values, so DT has to go first or it could be
        // taken for an entry.
        node.Cut("DT");
        node.AddKeysTo(UserData.PUPPET_THEATER);
    }

    public void ParseToChallenge(JsonNode? node)
    {
        foreach (var (season, value) in node.Entries<int>())
        {
            // Null drops the season's record, and dropping one that is not held does nothing.
            if (value == null)
                UserData.CHALLENGE.RemoveAll(known => known.SEASON == season);
            else
                UserData.CHALLENGE.Merge(value, known => known.SEASON == season, () => new() { SEASON = season });
        }
    }

    public void ParseToFavorability(JsonNode? node)
    {
        foreach (var (key, value) in node.Entries<int>())
        {
            var who = (kCHARACTER)key;
            var record = UserData.FAVORABILITY.FindOrAdd(
                known => known.CHARACTER == who,
                () => new() { CHARACTER = who });
            // The told value replaces the old one and is not added to it. One that does not read
            // as an integer stores 0.
            record.FAVORABILITY = (int)(value.Integer() ?? 0);
        }
    }

    public void ParseToSeasonPass(JsonNode? node, bool isInit)
    {
        if (node == null)
            return;

        var pass = UserData.SEASON_PASS;
        // The reward lists only grow: keys already held stay, even when this answer does not name
        // them.
        node.Cut("NORMAL_REWARD").AddKeysTo(pass.NORMAL_REWARD);
        node.Cut("SPECIAL_REWARD").AddKeysTo(pass.SPECIAL_REWARD);
        node.Cut("ROYAL_REWARD").AddKeysTo(pass.ROYAL_REWARD);
        // An entry without DIRECTION_FILE is passed over before any record is created for it.
        foreach (var (file, value) in node.Cut("STORY").Members().Where(entry => entry.Value.Has("DIRECTION_FILE")))
        {
            var story = pass.STORY.FindOrAdd(
                known => known.DIRECTION_FILE == file,
                () => new() { DIRECTION_FILE = file });
            // Cut out first, so that choices already known keep their times and the overwrite
            // below only handles the story's other fields.
            ParseToSelect(value.Cut("SELECT"), story.SELECT);
            Records.Overwrite(value, story);
        }

        // Kept for the popup, which needs both ends of the step. Going from level 4 to 6 opens one
        // popup with 4 and 6, not two.
        var previousLevel = pass.LEVEL;
        Records.Overwrite(node, pass);
        if (isInit)
            return;

        if (pass.LEVEL != previousLevel)
        {
            Layers.Open<UISeasonPassLevelupPopup>(
                Constants.kPREFAB_UI_SEASON_PASS_LEVEL_UP_POPUP,
                popup => popup.UpdateUI(previousLevel, pass.LEVEL));
        }
    }

    public void ParseToEpisode(JsonNode? node)
    {
        foreach (var (index, value) in node.Entries<int>())
        {
            var episode = UserData.EPISODE.FindOrAdd(known => known.EPISODE == index, () => new() { EPISODE = index });
            // The episode's record exists from here on even when the entry tells no stages.
            ParseToStage(episode, value.Member("STAGE"));
        }
    }

    public void ParseToAttendance(JsonNode? node)
    {
        if (node == null)
            return;

        Records.Overwrite(node, UserData.ATTENDANCE);

        // Every attendance section lists all of these rewards, so none named means none taken.
        var rewards = UserData.ATTENDANCE.MONTHLY.CONSECUTIVE_REWARD;
        rewards.Clear();
        // A day whose value does not read as a number is still added, with time 0, because its
        // presence in the list is what marks the reward as taken.
        foreach (var (day, value) in node.Member("MONTHLY").Member("CONSECUTIVE_REWARD").Entries<int>())
            rewards.Add(new UserConsecutiveRewardData(day, long.TryParse(value.Text(), out var dt) ? dt : 0));
    }

    private static void ParseToStage(UserEpisodeData episode, JsonNode? node)
    {
        foreach (var (index, value) in node.Entries<int>())
        {
            var stage = episode.STAGE.FindOrAdd(known => known.INDEX == index, () => new() { INDEX = index });
            ParseToSelect(value.Cut("SELECT"), stage.SELECT);
            Records.Overwrite(value, stage);
        }
    }

    /// <summary>A choice keeps the time at which it was first taken.</summary>
    private static void ParseToSelect(JsonNode? node, List<UserStorySelectData> choices)
    {
        // The time is read inside the factory, which FindOrAdd calls only for an unknown index.
        // For a known choice the value is not even parsed, so a malformed time there cannot throw.
        foreach (var (index, value) in node.Entries<int>())
            choices.FindOrAdd(known => known.INDEX == index, () => new(index, Section.Read<long>(value.Compact())));
    }
}
