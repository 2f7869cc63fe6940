/*
 * Checks a stage file together with the table row that names it, because the same members can be
 * right for one row and wrong for another. Each case writes the members to stages/a.json, one row
 * with the given TYPE to the given table, and the title 10001 that Mission refers to, and then
 * searches the problems.
 */
namespace BloomDrop.Content.Tests;

/// <summary>The rules that keep a stage playable.</summary>
public sealed class StageFileTests : IDisposable
{
    private const string Mission = "{'INDEX': 10001, 'COUNT': 9, 'MISSION_TITLE': 10001}";
    private const string Tap = "{'TYPE': 16, 'VALUE': [{'TYPE': 9, 'VALUE': 2}]}";
    private const string Timer = "{'TYPE': 18, 'VALUE': [{'TYPE': 1, 'VALUE': 30}]}";
    /// <summary>
    /// Next to Timer this is refused as a stage that cannot be won, while Tap next to Timer is
    /// accepted.
    /// </summary>
    private const string Chain = "{'TYPE': 15, 'VALUE': [{'TYPE': 12, 'VALUE': 4}, {'TYPE': 9, 'VALUE': 10}]}";

    private readonly Workshop _workshop = new();

    /// <summary>
    /// Tap with Timer passes for type 7 of STAGE_LIST and is refused for type 0. Mission is the
    /// reverse of a fixed rule too: type 0 of STAGE_LIST needs one, and CHALLENGE_STAGE_LIST
    /// accepts none.
    /// </summary>
    [Theory]
    [InlineData("STAGE_LIST", 0, $"'CONDITION': [{Mission}]", null)]
    [InlineData("STAGE_LIST", 7, $"'GIMMICK_ENVIRONMENT': [{Tap}, {Timer}]", null)]
    [InlineData("STAGE_LIST", 0, "", "needs a mission")]
    [InlineData("STAGE_LIST", 0, $"'CONDITION': [{Mission}, {Mission}]", "twice")]
    [InlineData("STAGE_LIST", 0, "'CONDITION': [{'INDEX': 30091, 'COUNT': 1}]", "nothing counts")]
    [InlineData("STAGE_LIST", 0, $"'GIMMICK_ENVIRONMENT': [{Tap}, {Timer}]", "row of type 7")]
    [InlineData("STAGE_LIST", 7, $"'GIMMICK_ENVIRONMENT': [{Tap}]", "needs a timer")]
    [InlineData("STAGE_LIST", 7, $"'GIMMICK_ENVIRONMENT': [{Chain}, {Timer}]", "cannot be won")]
    [InlineData("CHALLENGE_STAGE_LIST", 0, $"'CONDITION': [{Mission}]", "no mission")]
    [InlineData("CHALLENGE_STAGE_LIST", 0, "'BALL': [{'BALL_INDEX': 110}]", "cannot be placed")]
    [InlineData("CHALLENGE_STAGE_LIST", 0, "'BALL_PROBABILITY': [{'BALL_INDEX': 11}]", "has no settings")]
    [InlineData("CHALLENGE_STAGE_LIST", 0, "'FIGURE': [{'TYPE': 5}]", "above 0")]
    [InlineData("CHALLENGE_STAGE_LIST", 0, "'GIMMICK_ENVIRONMENT': [{'TYPE': 4}]", "above 0")]
    [InlineData("CHALLENGE_STAGE_LIST", 0, "'FIGURE': [{'TYPE': 3, 'POSITION': {'Y': -260}}]", "must lie below")]
    public void A_stage_is_checked_against_its_row(string table, int type, string members, string? mistake)
    {
        // Of the three braces, two give a literal one and the third opens the hole, so empty
        // members produce {}.
        _workshop
            .With("stages/a.json", $"{{{members.Replace('\'', '"')}}}")
            .With($"tables/{table}.json", $$"""[{ "TYPE": {{type}}, "STAGE_FILE": "a" }]""")
            .With("tables/MISSION_TITLE.json", """[{ "INDEX": 10001 }]""");

        var problems = _workshop.Problems();
        // The second phrase also catches "needs a mission" and "needs a timer" should the message
        // not name the stage file.
        if (mistake is null)
            Assert.DoesNotContain(problems, problem => problem.Contains("stages/a") || problem.Contains("needs a"));
        else
            Assert.Contains(problems, problem => problem.Contains(mistake));
    }

    public void Dispose() => _workshop.Dispose();
}
