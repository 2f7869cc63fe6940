using System.Globalization;
using BloomDrop.Bench;

// ./dev bench [PART...]: the game's speed, measured in its real window, printed and written to artifacts/bench.json.
// The bare window runs as a child of this program; see BareWindow.
CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return args switch
{
    ["bare-frames", .. var rest] => BareWindow.RunFrames(rest),
    ["bare-first", .. var rest] => BareWindow.RunFirstFrame(rest),
    _ when args.All(arg => Bench.Parts.Contains(arg) || Bench.Pieces.Contains(arg)) =>
        await Measure(args.Length == 0 ? Bench.Parts : args),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"./dev bench [{string.Join('|', [.. Bench.Parts, .. Bench.Pieces])}...]: " +
        "all of them unless some are named.");
    return 2;
}

static async Task<int> Measure(IReadOnlyCollection<string> parts)
{
    try
    {
        var report = await Bench.RunAsync(parts);
        report.Print();

        // The file holds a whole run or nothing, so that figures of different runs are never mixed.
        if (Bench.Parts.All(parts.Contains))
        {
            var path = Repository.Artifact("bench.json");
            report.Write(path);
            Console.WriteLine($"Written to {path}.");
        }

        Console.WriteLine($"{report.Failures} of {report.Count} figures are over their limits.");
        return 0;
    }
    catch (Exception failure) when (failure is InvalidOperationException or JourneyException or HttpRequestException)
    {
        Console.Error.WriteLine($"The benchmarks could not measure: {failure}");
        return 1;
    }
}
