/*
 * Checks that a stage uses a ball only once a tutorial has introduced it. The stage file with ball
 * 100 and the tutorial 1003 for stage 3 stay the same in each case; only the rows of STAGE_LIST
 * differ.
 */
namespace BloomDrop.Content.Tests;

/// <summary>No rule meets the player unexplained.</summary>
public sealed class LessonCheckTests : IDisposable
{
    /// <summary>
    /// With this row in front, stage 4 may use the same file without a TUTORIAL of its own.
    /// </summary>
    private const string Taught = "{ 'STAGE': 3, 'STAGE_FILE': 'pairs', 'TUTORIAL': 1003 }";

    private readonly Workshop _workshop = new();

    [Theory]
    [InlineData(Taught + ", { 'STAGE': 4, 'STAGE_FILE': 'pairs' }", null)]
    [InlineData("{ 'STAGE': 4, 'STAGE_FILE': 'pairs' }", "no tutorial introduces Double, ball 100")]
    [InlineData("{ 'STAGE': 3, 'STAGE_FILE': 'pairs' }", "its TUTORIAL is 1003")]
    [InlineData("{ 'STAGE': 1, 'STAGE_FILE': 'pairs' }", "must be plain")]
    public void A_rule_is_taught_where_it_first_appears(string rows, string? mistake)
    {
        var problems = _workshop
            .With("stages/pairs.json", """
                { "GIMMICK_ENVIRONMENT": [{ "TYPE": 2 }], "BALL_PROBABILITY": [{ "BALL_INDEX": 100 }] }
                """)
            .With("tables/INGAME_TUTORIAL.json", """[{ "TYPE": 1, "TUTORIAL_INDEX": 1003, "STAGE": 3 }]""")
            .With("tables/STAGE_LIST.json", $"[{rows.Replace('\'', '"')}]")
            .Problems();

        // The check has other complaints about so small a game, so the accepted case rules out
        // just the messages of this rule.
        if (mistake is null)
            Assert.DoesNotContain(problems, problem => problem.Contains("introduces") || problem.Contains("its TUT"));
        else
            Assert.Contains(problems, problem => problem.Contains(mistake));
    }

    public void Dispose() => _workshop.Dispose();
}
