/*
 * Plays the chosen stages in several processes and judges the results. The leading process queues
 * the stage numbers and starts workers, which are this same program with a hidden option. Leader
 * and worker talk over standard input and output, one stage number out and one line of JSON back.
 * StageReport collects the answers, and its verdict sets the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Text.Json;

namespace BloomDrop.Lab;

/// <summary>
/// "./dev stages": the bot plays the campaign. A process can hold one world only, so the stages are dealt out to
/// copies of this program, which answer with a line of JSON for each.
/// </summary>
internal static class StagesCommand
{
    private static readonly Argument<int[]> Stages = new("stages")
    {
        Description = "STAGE numbers; all that are played with buds unless given",
    };

    private static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "Games of each stage",
        DefaultValueFactory = _ => 5,
        Validators = { RequirePositive },
    };

    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Processes at a time",
        DefaultValueFactory = _ => Math.Max(Environment.ProcessorCount / 2, 1),
        Validators = { RequirePositive },
    };

    private static readonly Option<bool> Pictures = new("--pictures")
    {
        Description = "Saves moments of each stage's first game to artifacts/stages/",
    };

    private static readonly Option<bool> Worker = new("--worker") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("stages", "Lets a bot play the campaign") { Stages, Seeds, Jobs, Pictures, Worker };
        command.SetAction(line => line.GetValue(Worker) ? Task.FromResult(Work(line)) : LeadAsync(line));
        return command;
    }

    private static void RequirePositive(OptionResult given)
    {
        // Judges only numbers: 0 is refused here, while text that is no number passes by without
        // an error from this check.
        if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
            given.AddError($"{given.Option.Name} must be 1 or more.");
    }

    private static int Work(ParseResult line)
    {
        var campaign = StageBot.ReadCampaign();
        // Ends when the leader closes the input, which makes ReadLine return null.
        while (Console.ReadLine() is { } stage)
        {
            // Single throws on a number that is not in the campaign; the leader has checked its
            // choice before sending any.
            var row = campaign.Single(row => $"{row.STAGE}" == stage);
            // Nothing is played until the result below spreads this query. Seeds run from 1 in
            // order, and StageReport relies on that when it names a seed by its place.
            var games = Enumerable.Range(1, line.GetValue(Seeds))
                .Select(seed => StageBot.Play(row, seed, takesPictures: seed == 1 && line.GetValue(Pictures)));
            // The answer must stay on one line, as the leader reads exactly one for each stage.
            // Anything else written to standard output would be taken for an answer.
            Console.WriteLine(JsonSerializer.Serialize(new StageResult(row.STAGE, row.STAGE_FILE, [.. games])));
        }

        return 0;
    }

    private static async Task<int> LeadAsync(ParseResult line)
    {
        var campaign = StageBot.ReadCampaign().ConvertAll(row => row.STAGE);
        var chosen = line.GetValue(Stages) is { Length: > 0 } given ? given : [.. campaign];
        // Checked before any process starts; only the first unknown number is named.
        if (chosen.Except(campaign).ToList() is [var unknown, ..])
        {
            Console.Error.WriteLine($"Stage {unknown} is not one that the bot can play.");
            return 2;
        }

        var report = new StageReport(campaign, chosen, Console.Out);
        var waiting = new ConcurrentQueue<int>(chosen);
        // No more workers than stages: 8 jobs for 3 stages start 3 processes.
        var jobs = Math.Min(line.GetValue(Jobs), chosen.Length);
        await Task.WhenAll(Enumerable.Range(0, jobs).Select(_ => RunWorkerAsync(line, waiting, report)));
        return report.Conclude() ? 0 : 1;
    }

    private static async Task RunWorkerAsync(ParseResult line, ConcurrentQueue<int> waiting, StageReport report)
    {
        // Option names come from the options themselves, so both sides agree on them. The stages
        // are left out because they arrive through standard input.
        string[] arguments =
        [
            typeof(StagesCommand).Assembly.Location, "stages", Worker.Name,
            Seeds.Name, $"{line.GetValue(Seeds)}", Pictures.Name, $"{line.GetValue(Pictures)}",
        ];
        // Standard error is not redirected, so what a crashing worker says there still reaches the
        // console.
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };

        using var worker = Process.Start(start)!;
        // Each worker takes a new stage only after answering the last, so slow stages do not hold
        // up the others. If it crashes, the stages still queued are left to the remaining workers.
        while (waiting.TryDequeue(out var stage))
        {
            await worker.StandardInput.WriteLineAsync($"{stage}");

            // A worker that has crashed has said why, and the report misses its stage.
            if (await worker.StandardOutput.ReadLineAsync() is not { } answer)
                return;
            // Answers arrive in any order and from several tasks; the report locks and sorts them
            // itself.
            report.Add(JsonSerializer.Deserialize<StageResult>(answer)!);
        }

        // Must come before the wait: the worker leaves its loop only at the end of its input, and
        // would otherwise never exit.
        worker.StandardInput.Close();
        await worker.WaitForExitAsync();
    }
}
