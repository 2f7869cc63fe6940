/*
 * Holds the check to a fixed list of tables that need a file. MissingTables runs the check and
 * cuts the table names out of its complaints. One test expects the whole list from an empty
 * workshop, the other just the one table that was left out.
 */
namespace BloomDrop.Content.Tests;

public sealed class TableListTests : IDisposable
{
    /// <summary>
    /// Serves both to find the complaints and to cut them, and the name starts right after the
    /// trailing space.
    /// </summary>
    private const string Missing = "there is no table ";

    /// <summary>The sixty tables that the title loads, and the challenge rewards that their screen loads.</summary>
    private static readonly string[] Loaded =
    [
        "ACHIEVEMENT_BONUS", "ACHIEVEMENT_EPISODE", "ACHIEVEMENT_DAILY", "ACHIEVEMENT_WEEKLY", "ACHIEVEMENT_SEASON",
        "ACHIEVEMENT_CHALLENGE", "ALBUM", "ALBUM_TITLE", "BALL_SKIN", "CONTENT_DATE", "COSTUME", "CRAFT", "CRAFT_WOOL",
        "DECORATE", "DOLL", "FAVORABILITY", "FAVORABILITY_REWARD", "GACHA", "LEVEL", "MISSION_TITLE", "NOTICE",
        "PROFILE_PHOTO", "PROFILE_FRAME", "PROFILE_TITLE", "SEASON_PASS", "STAGE_LIST", "CHALLENGE_STAGE_LIST",
        "SEASON_STAGE_LIST", "STORE_REWARD", "STORE", "MAIN_STORY_TITLE", "SUB_STORY_TITLE", "VALUE",
        "VN_CHARACTER_INFO", "TILE", "BUILDING", "BUILDING_DEFAULT", "BUILDING_DECO", "DECO_LOCAL_POS", "BUILDING_AREA",
        "DOLL_MESSAGE", "DOLL_COLLECTION", "DOLL_COLLECTION_LOCAL", "DOLL_INVENTORY", "MAP", "SHELL_GAME", "TUTORIAL",
        "COLLECTION_STORY_TITLE", "VIP", "INGAME_ITEM_EXPLAIN", "INGAME_TUTORIAL", "PIGGY_BANK_EXP",
        "PIGGY_BANK_REWARD", "LANGUAGE", "ITEM_INVENTORY", "ATTENDANCE_MONTHLY", "CONSECUTIVE_ATTENDANCE",
        "ATTENDANCE_SEASON", "ATTENDANCE_NEWBIE", "ATTENDANCE_EVENT", "CHALLENGE_REWARD",
    ];

    private readonly Workshop _workshop = new();

    [Fact]
    public void Every_table_that_the_game_loads_is_missed_when_it_has_no_file()
    {
        // Counts distinct names, so a table that is dropped, or overwritten by a second mention of
        // another, shows up here.
        Assert.Equal(61, Loaded.Distinct().Count());
        // Both sides are sorted, so the order of the list is free, but a table reported beyond the
        // list fails the test too.
        Assert.Equal(Loaded.Order(), MissingTables());
    }

    [Fact]
    public void A_table_with_a_file_is_not_missed_even_when_it_is_empty()
    {
        foreach (var table in Loaded.Where(table => table != "NOTICE"))
            _workshop.With($"tables/{table}.json", "[]");

        Assert.Equal(["NOTICE"], MissingTables());
    }

    public void Dispose() => _workshop.Dispose();

    /// <summary>
    /// From "there is no table NOTICE, ..." the slice starts behind the phrase and Split keeps what
    /// stands before the first comma, which leaves NOTICE. Without a comma the rest of the line
    /// would be the name.
    /// </summary>
    private IEnumerable<string> MissingTables() => _workshop.Problems()
        .Where(problem => problem.StartsWith($"content/tables:1: {Missing}", StringComparison.Ordinal))
        .Select(problem => problem[(problem.IndexOf(Missing, StringComparison.Ordinal) + Missing.Length)..].Split(',')[0])
        .Order();
}
