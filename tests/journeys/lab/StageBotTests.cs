/*
 * Plays one stage of each kind with the bot and checks that it is won without a fault, then feeds
 * made-up game results to StageReport and checks both its verdict and the complaint it writes.
 */
using BloomDrop.Lab;

namespace BloomDrop.Journeys;

/// <summary>The whole campaign is played by "./dev stages"; these keep the bot and its verdict honest.</summary>
public sealed class StageBotTests
{
    [Theory]
    [InlineData(8)] // dropping, and an item
    [InlineData(11)] // tapping
    [InlineData(17)] // slicing
    [InlineData(23)] // chaining
    public void The_bot_wins_the_first_stage_of_each_kind(int stage)
    {
        var game = StageBot.Play(StageBot.ReadCampaign().Single(row => row.STAGE == stage), seed: 1);

        Assert.Null(game.Fault);
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData(1, "WWWWL", null)]
    [InlineData(5, "WWWLL", "too hard")]
    [InlineData(6, "LLLLW", null)]
    [InlineData(6, "LLLLL", "never won")]
    [InlineData(6, "WWWWF", "broke with seed 5")]
    [InlineData(6, "", "not played")]
    public void A_stage_must_be_won_and_an_early_one_nearly_always(int stage, string games, string? complaint)
    {
        var output = new StringWriter();
        var report = new StageReport(campaign: Enumerable.Range(1, 9), played: [stage], output);
        // Each letter stands for one game in the order of the seeds, which count from 1: in
        // "WWWWF" the fifth game is the one that "broke with seed 5".
        var results = games.Select(end => new GameResult(end == 'W', 60, 100, end == 'F' ? "fault" : null));
        // An empty string adds no result at all, unlike a stage whose games were lost.
        if (games != "")
            report.Add(new StageResult(stage, "file", [.. results]));

        Assert.Equal(complaint is null, report.Conclude());
        Assert.Contains(complaint ?? "can be won", output.ToString());
    }
}
