/*
 * Runs random play in rounds from the command line and reports on it. Create ties the options to
 * Run, which splits the inputs into rounds, gives each the next seed and gathers what
 * Monkey.PlayRound returns. After the last round it sums up the layers reached and missed, the
 * seeds that failed and the speed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace BloomDrop.Lab;

/// <summary>"./dev monkey": rounds of random inputs, each with a seed of its own that repeats it.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = $"Of the first round; every {Monkey.InputsPerRound} inputs a new round takes the next number",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// By default enough for one full round from each start, since successive seeds take the starts
    /// in turn.
    /// </summary>
    private static readonly Option<int> Inputs = new("--inputs")
    {
        Description = "Random inputs in all",
        DefaultValueFactory = _ => MonkeyStart.All.Count * Monkey.InputsPerRound,
    };

    private static readonly Option<bool> WithoutEyes = new("--without-eyes")
    {
        Description = "Plays the same moves without comparing faces, ready buttons or the player's copy, to time them",
    };

    public static Command Create()
    {
        var command =
            new Command("monkey", "Tries to break the game with random inputs") { Seed, Inputs, WithoutEyes };
        command.SetAction(line => Run(line.GetValue(Seed), line.GetValue(Inputs), !line.GetValue(WithoutEyes)));
        return command;
    }

    private static int Run(int seed, int inputs, bool hasEyes)
    {
        var clock = Stopwatch.StartNew();
        var rounds = new List<MonkeyRound>();
        // If a round held 100 inputs, 250 would be split into 100, 100 and 50. Zero or fewer
        // inputs play no round and count as no failure.
        for (var left = inputs; left > 0; left -= Monkey.InputsPerRound)
        {
            var share = Math.Min(left, Monkey.InputsPerRound);
            var round = Monkey.PlayRound(seed++, share, hasEyes);
            rounds.Add(round);
            Console.WriteLine($"seed {round.Seed}, {round.Start}: {round.Inputs} inputs, {round.Layers.Count} layers");
            // Prints the share asked for, not the inputs made, so the command replays this round
            // under the same limit. A share never exceeds one round, so no second round follows.
            if (round.Failure is not null)
                Console.WriteLine($"FAILED: ./dev monkey --seed {round.Seed} --inputs {share}\n{round.Failure}\n");
        }

        var reached = rounds.SelectMany(round => round.Layers).ToHashSet();
        PrintLayers("Reached", reached);
        // Only sealed layers are listed, so a base class that others derive from is not reported
        // as missed.
        PrintLayers("Not reached", typeof(QMLayer).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(QMLayer)) && type.IsSealed && !reached.Contains(type)));

        var failed = rounds.Where(round => round.Failure is not null).Select(round => round.Seed).ToList();
        var verdict = failed.Count == 0 ? "no failure" : $"failed with the seeds {string.Join(", ", failed)}";
        var made = rounds.Sum(round => round.Inputs);
        Console.WriteLine($"\n{made} inputs in {rounds.Count} rounds: {verdict}");
        Console.WriteLine($"{made / clock.Elapsed.TotalSeconds:0.0} inputs a second{(hasEyes ? "" : ", without eyes")}");
        // A failed round does not stop the later ones; it only turns the exit code to 1.
        return failed.Count == 0 ? 0 : 1;
    }

    private static void PrintLayers(string heading, IEnumerable<Type> layers)
    {
        var names = layers.Select(layer => layer.Name).Order().ToList();
        Console.WriteLine($"\n{heading} ({names.Count}): {string.Join(", ", names)}");
    }
}
