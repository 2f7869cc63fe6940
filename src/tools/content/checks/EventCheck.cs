/*
 * Checks the tables behind achievements, attendance, the season pass and the challenge.
 * Achievements, bonus steps, stage pictures and calendars are checked as whole tables. Seasons and
 * challenges start from their windows in CONTENT_DATE, whose VALUE picks the rows of the other
 * tables. RequireCounted is shared by the bonus steps, the calendars and the pass levels, which
 * all have to be numbered from 1 in the order of their rows.
 */
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>The season, the challenge, achievements and attendance have what their screens expect.</summary>
internal sealed class EventCheck : ICheck
{
    private const int BonusSteps = 4;
    private const int RankRewards = 7;

    private static readonly string[] AchievementLists = ["EPISODE", "SEASON", "DAILY", "WEEKLY", "CHALLENGE"];
    private static readonly string[] Tracks = ["NORMAL_REWARD", "SPECIAL_REWARD", "ROYAL_REWARD"];

    private static readonly string[] Calendars =
        ["ATTENDANCE_MONTHLY", "ATTENDANCE_NEWBIE", "ATTENDANCE_EVENT", "ATTENDANCE_SEASON"];

    public void Check(ContentSet content)
    {
        foreach (var list in AchievementLists)
            CheckAchievements(content, list);
        // Each TYPE has a bar of its own, numbered from 1. A group has at least one row, so taking
        // the first one for its place cannot fail.
        foreach (var steps in content.Table("ACHIEVEMENT_BONUS").GroupBy(row => row.Int("TYPE")))
        {
            RequireCounted(content, steps, "INDEX");
            content.Require(steps.Count() == BonusSteps, steps.First().Where, $"the bar has {BonusSteps} steps");
        }

        foreach (var stage in content.Table("SEASON_STAGE_LIST"))
            content.RequirePicture($"InGameBG/{stage.Text("STAGE_FILE")}", stage.Where);
        foreach (var calendar in Calendars)
            CheckCalendar(content, calendar);
        // The window's row is passed along as the place for mistakes such as a season without a
        // stage, which have no row of their own to point to.
        foreach (var window in Windows(content, ContentDateTableData.kTYPE.Season, "SEASON_PASS"))
            CheckSeason(content, window.Int("VALUE"), window.Where);
        foreach (var window in Windows(content, ContentDateTableData.kTYPE.Challenge, "CHALLENGE_REWARD"))
            CheckChallenge(content, window.Int("VALUE"), window.Where);
    }

    /// <summary>One window for each season of a kind, once that kind's table has been written.</summary>
    private static IEnumerable<Row> Windows(ContentSet content, ContentDateTableData.kTYPE kind, string table) =>
        content.Table("CONTENT_DATE")
            .Where(row => row.Int("TYPE") == (int)kind && content.Tables.ContainsKey(table))
            .DistinctBy(row => row.Int("VALUE"));

    private static void CheckAchievements(ContentSet content, string list)
    {
        var table = $"ACHIEVEMENT_{list}";
        // The list's name has to match a member of kTYPE apart from case, or Parse throws. A new
        // entry in AchievementLists therefore needs both a table and a member.
        var kind = (int)Enum.Parse<AchievementTableData.kTYPE>(list, ignoreCase: true);
        // The added 0 lets a row whose NEXT is 0 pass, as one that leads to no further
        // achievement.
        var indexes = content.Table(table).Select(row => row.Int("INDEX")).Append(0).ToHashSet();
        content.RequireUnique(table, "INDEX");
        foreach (var row in content.Table(table))
        {
            content.Require(row.Int("TYPE") == kind, row.Where, $"TYPE must be {kind} in this table");
            content.Require(row.Int("COUNT") > 0, row.Where, "COUNT must be above 0");
            content.Require(indexes.Contains(row.Int("NEXT")), row.Where, "NEXT names no row of this table");
            content.RequirePicture($"Atlas/Achievement/{row.Int("CHARACTER")}", row.Where);
        }
    }

    private static void CheckCalendar(ContentSet content, string table)
    {
        // Days are counted within each SET, so every page starts again at day 1.
        foreach (var page in content.Table(table).GroupBy(row => row.Int("SET")))
            RequireCounted(content, page, "DAY");

        // A claim that is refused for want of room would leave a calendar that cannot be closed.
        foreach (var day in content.Table(table))
        {
            // All is true for an empty list, so the test below also asks for at least one REWARD.
            // FINAL_REWARD may stay empty.
            var isPlain = day.Children("REWARD").Concat(day.Children("FINAL_REWARD"))
                .All(item => Enum.IsDefined((kITEM)item.Int("ITEM_CODE")));
            content.Require(isPlain && day.Children("REWARD").Any(), day.Where, "a day gives currencies or items");
        }
    }

    private static void CheckSeason(ContentSet content, int season, Location where)
    {
        // Rows of season 0 belong to every season. They are mixed with the season's own rows in
        // table order, and the levels have to count up across both.
        var pass = content.Table("SEASON_PASS").Where(row => row.Int("SEASON") == 0 || row.Int("SEASON") == season);
        // Rows without a level are left out of the counting, but the story loop further down runs
        // over the whole pass and still checks theirs.
        var levels = pass.Where(row => row.Int("LEVEL") > 0).ToList();
        RequireCounted(content, levels, "LEVEL");
        // Pairs each level with the one after it. With EXP 100, 250 and 250 the third level is
        // reported; a single level has no pair and passes.
        foreach (var (level, next) in levels.Zip(levels.Skip(1)))
            content.Require(next.Int("EXP") > level.Int("EXP"), next.Where, "EXP must rise from level to level");
        foreach (var reward in levels.SelectMany(level => Tracks.Select(level.Child)))
        {
            // A track with item code 0 has no reward to picture at this level.
            if (reward.Int("ITEM_CODE") != 0)
                content.RequirePicture($"Atlas/SeasonPass/{reward.Int("ITEM_CODE")}", reward.Where);
        }

        foreach (var story in pass.Where(row => row.Text("DIRECTION_FILE") != ""))
            content.RequireAsset($"Scripts/Story/{story.Text("DIRECTION_FILE")}.json", story.Where);
        content.RequirePicture($"Season/English/{season}", where);
        content.Require(Rows(content, "SEASON_STAGE_LIST", season) > 0, where, $"season {season} has no stage");
    }

    private static void CheckChallenge(ContentSet content, int season, Location where)
    {
        var stages = Rows(content, "CHALLENGE_STAGE_LIST", season);
        content.Require(stages == 1, where, $"challenge {season} needs one stage");
        content.Require(
            Rows(content, "CHALLENGE_REWARD", season) == RankRewards,
            where,
            $"challenge {season} needs {RankRewards} rank rewards");
    }

    /// <summary>
    /// Takes the season's own number only; rows of season 0 are not shared here as they are in
    /// CheckSeason.
    /// </summary>
    private static int Rows(ContentSet content, string table, int season) =>
        content.Table(table).Count(row => row.Int("SEASON") == season);

    /// <summary>
    /// Compares each key with the row's position, which catches gaps, repeats and wrong order
    /// alike: for 1, 2, 4 the third row is told that it must be 3. An empty sequence passes.
    /// </summary>
    private static void RequireCounted(ContentSet content, IEnumerable<Row> rows, string key)
    {
        foreach (var (index, row) in rows.Index())
            content.Require(row.Int(key) == index + 1, row.Where, $"{key} must be {index + 1} here");
    }
}
