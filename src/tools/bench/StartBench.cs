using System.Globalization;
using System.Reflection;
using BloomDrop.Desktop;

namespace BloomDrop.Bench;

/// <summary>How long the game takes to show itself, started as a player starts it.</summary>
internal static class StartBench
{
    private const int Runs = 5;
    private const int LobbyRuns = 3;
    private const int BarePictures = 20;
    private const int BareLabels = 5;

    private static string Game => Repository.Artifact("bin/BloomDrop.Desktop/release/BloomDrop.dll");

    private static string Bench => Assembly.GetEntryAssembly()!.Location;

    /// <summary>
    /// Seconds to the title's first frame and to a bare window's first frame, taken in turns. Of the title's, those
    /// that the start-up waited on purpose in that run, on the clock and in game time, and those of work, the rest.
    /// </summary>
    public static (Samples Title, Samples Work, Samples Wait, Samples GameWait, Samples Bare) ToTitle(
        Vector2 windowSize)
    {
        var (title, work, bare) = (new Samples(), new Samples(), new Samples());
        var (wait, gameWait) = (new Samples(), new Samples());
        for (var run = 0; run < Runs; run++)
        {
            string[] bareFirst =
                ["bare-first", $"{BarePictures}", $"{BareLabels}", Whole(windowSize.X), Whole(windowSize.Y)];
            using (var child = new Child(["dotnet", Bench, .. bareFirst]))
            {
                bare.Add(child.WaitFor("frame").Seconds);
                child.WaitForEnd();
            }

            var folder = Directory.CreateTempSubdirectory("bloomdrop-bench-").FullName;
            try
            {
                using var child = new Child(["dotnet", Game, "--data", folder], Measuring("title"));
                var (line, seconds) = child.WaitFor("title");
                var waits = line.Split(' ');
                title.Add(seconds);
                var clock = double.Parse(waits[1], CultureInfo.InvariantCulture);
                wait.Add(clock);
                work.Add(seconds - clock);
                gameWait.Add(double.Parse(waits[2], CultureInfo.InvariantCulture));
                child.WaitForEnd();
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return (title, work, wait, gameWait, bare);
    }

    /// <summary>Seconds from the start to the lobby for a returning player, and the bytes held there.</summary>
    public static (Samples Seconds, Samples Resident) ToLobby()
    {
        var folder = Path.Combine(Directory.CreateTempSubdirectory("bloomdrop-bench-").FullName, "player");
        try
        {
            // A player who has been here before, on today's date, since the game runs on the real clock.
            var options = new JourneyOptions { StartTime = DateTimeOffset.UtcNow, SavesScreens = false };
            Journey.InLobby(options: options).DisposeInto(folder, Folders.Backend(folder));

            var (seconds, resident) = (new Samples(), new Samples());
            for (var run = 0; run < LobbyRuns; run++)
            {
                using var child = new Child(["dotnet", Game, "--data", folder], Measuring("lobby"));
                seconds.Add(child.WaitFor("lobby").Seconds);
                resident.Add(long.Parse(child.WaitFor("rss").Line.Split(' ')[1], CultureInfo.InvariantCulture));
                child.WaitForEnd();
            }

            return (seconds, resident);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        }
    }

    private static string Whole(float number) => ((int)number).ToString(CultureInfo.InvariantCulture);

    // The desktop program's switch for this; see StartMeasure there.
    private static Dictionary<string, string> Measuring(string screen) =>
        new() { ["BLOOMDROP_MEASURE_START"] = screen };
}
