/*
 * Writes one table at a time with rows that would leave the player stuck or uninformed, and
 * expects the check to say so. Other tables are absent and draw complaints of their own, so a
 * match needs both the file of the tested table and the message.
 */
namespace BloomDrop.Content.Tests;

public sealed class RoadCheckTests : IDisposable
{
    /// <summary>
    /// Ends at stage 2, so the row that a case appends should be stage 3; with STAGE 4 the gap is
    /// reported.
    /// </summary>
    private const string Opening = "{ 'STORY_FILE': 'a' }, { 'STAGE': 1 }, { 'STAGE': 2, 'STORY_FILE': 'a' }";

    private readonly Workshop _workshop = new();

    [Theory]
    [InlineData("STAGE_LIST", Opening + ", { 'STAGE': 4 }", "the next in line is STAGE 3")]
    [InlineData("STAGE_LIST", Opening + ", { 'STAGE': 3 }", "must end in a story")]
    [InlineData("STAGE_LIST", Opening + ", { 'STAGE': 3, 'TYPE': 3 }", "no game starts for TYPE 3")]
    [InlineData("STAGE_LIST", "{ 'STAGE': 0 }", "must open with a story")]
    [InlineData("LEVEL", "{ 'LEVEL': 2, 'EXP': 0 }", "the first run must not reach")]
    [InlineData("STAGE_LIST", Opening + ", { 'STAGE': 3, 'STORY_FILE': 'a', 'LEVEL': 2 }", "is at level 1")]
    [InlineData("STAGE_LIST", Opening + ", { 'STAGE': 3, 'STORY_FILE': 'a', 'LEVEL': 2 }", "nobody is told")]
    [InlineData("VALUE", "{ 'INDEX': 3300, 'VALUE': 5 }", "the LABEL that opens the season")]
    [InlineData("TUTORIAL", "{ 'INDEX': 100 }", "there is no tutorial 113")]
    [InlineData("TUTORIAL", "{ 'INDEX': 100 }", "cannot be skipped")]
    [InlineData("TUTORIAL", "{ 'INDEX': 100, 'TUTORIAL_CONTENTS': [{ 'TYPE': 4, 'ACTION': 4 }] }", "actions 4 to 8")]
    [InlineData("TUTORIAL", "{ 'INDEX': 101, 'TUTORIAL_CONTENTS': [{ 'TYPE': 3 }] }", "a step must be a page")]
    [InlineData("TUTORIAL", "{ 'INDEX': 101, 'TUTORIAL_CONTENTS': [{ 'TYPE': 2 }] }", "Tutorial/Korean/")]
    [InlineData("INGAME_TUTORIAL", "{ 'STRING': [{ 'TITLE_INDEX': 7 }] }", "Tutorial/InGame/7")]
    [InlineData("FAVORABILITY", "{ 'CHARACTER': 1, 'FAVORABILITY': 9 }", "Leo has no cap")]
    public void A_table_that_would_strand_the_player_is_reported(string table, string rows, string message) =>
        Assert.Contains(
            _workshop.With($"tables/{table}.json", $"[{rows.Replace('\'', '"')}]").Problems(),
            problem => problem.StartsWith($"content/tables/{table}.json:1: ") && problem.Contains(message));

    public void Dispose() => _workshop.Dispose();
}
