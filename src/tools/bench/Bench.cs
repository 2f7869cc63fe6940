/*
 * Runs the measurements asked for and gathers their figures into one Report. Those that draw share
 * one window, which is closed before the starts and the requests are measured. The Measure methods
 * take raw samples from the bench classes, reduce them to medians, means and percentiles, and add
 * figures with limits beside notes that explain them. For the puzzle, BareFrames also starts this
 * same program as a child, to learn what a like amount of drawing costs without the game.
 */
using System.Globalization;
using System.Reflection;

namespace BloomDrop.Bench;

/// <summary>Every measurement, in an order in which none disturbs the next.</summary>
internal static class Bench
{
    /// <summary>The parts that can be measured alone, while working on one of them.</summary>
    public static readonly string[] Parts = ["frames", "starts", "requests"];

    /// <summary>Pieces of a part, measured alone when the whole part is not asked for.</summary>
    public static readonly string[] Pieces = ["puzzle", "lobby", "layers"];

    /// <summary>
    /// A double, so that dividing whole bytes by it keeps the fraction.
    /// </summary>
    private const double MegaByte = 1 << 20;
    private const int SlowestShown = 5;

    /// <summary>
    /// Shared by the puzzle, lobby and layer runs, so that they play under the same settings.
    /// </summary>
    private static readonly JourneyOptions Options = new() { SavesScreens = false };

    /// <summary>
    /// Parts and pieces come in one list. "frames" already includes the three pieces, so they are
    /// looked at only without it: "frames" with "lobby" measures the lobby once. The order of the
    /// names does not matter; the order of the code does.
    /// </summary>
    public static async Task<Report> RunAsync(IReadOnlyCollection<string> parts)
    {
        var report = new Report();
        // Kept outside the window's scope, because the starts need the size after the window is
        // gone.
        Vector2 windowSize;
        // Opened whichever parts are asked for, since the report's first note tells its size.
        using (var window = new WindowedFrames())
        {
            windowSize = window.Size;
            report.Note($"Window {windowSize.X} x {windowSize.Y}; {Environment.ProcessorCount} cores, " +
                "shared with whatever else runs.");
            if (parts.Contains("frames"))
                MeasureFrames(window, report);
            else
            {
                if (parts.Contains("puzzle"))
                    MeasurePuzzle(window, report);
                if (parts.Contains("lobby"))
                    MeasureLobby(window, report);
                if (parts.Contains("layers"))
                    MeasureLayers(window, report);
            }
        }

        // Runs after the window above is disposed, so that it does not compete with the programs
        // started here.
        if (parts.Contains("starts"))
            MeasureStarts(windowSize, report);
        if (parts.Contains("requests"))
            await MeasureRequests(report);
        return report;
    }

    private static void MeasureFrames(WindowedFrames window, Report report)
    {
        Console.WriteLine("Measuring frames in the window...");
        MeasurePuzzle(window, report);
        // The lobby returns its peak of GL bytes because MeasureLayers resets that count before
        // its own run.
        var lobbyGl = MeasureLobby(window, report);
        report.Note($"Pictures on the GL: at most {lobbyGl / MegaByte:0} MB in the panned lobby.");
        MeasureLayers(window, report);
    }

    private static void MeasureLayers(WindowedFrames window, Report report)
    {
        // Resets the peak, so that the value read after the run belongs to the layers alone.
        window.ForgetGlBytes();
        var (layers, reopened, redraws, framesWith, framesWithout, redrawn) = LayerBench.Run(window, Options);
        var layersGl = window.MostGlBytes;

        // One value per screen goes in, so this percentile rests on as many samples as there are
        // screens, not on every frame drawn.
        report.Add("open_layer_p95_ms", Percentile(layers.Values.Select(opening => opening.Frame), 95), 33);
        report.Add("reopen_layer_p95_ms", Percentile(reopened.Values, 95), 33);
        report.Add("redraw_over_store_p95_ms", redraws.Percentile(95), 16.7);
        report.Note($"Drawing every open layer again with the store open over the lobby ({redrawn}), " +
            $"{redraws.Count} times: median {redraws.Median:0.00} ms, p95 {redraws.Percentile(95):0.00} ms, " +
            $"at most {redraws.Percentile(100):0.00} ms; the frames in which it ran: median " +
            $"{framesWith.Median:0.0} ms, p95 {framesWith.Percentile(95):0.0} ms, beside frames without it: median " +
            $"{framesWithout.Median:0.0} ms, p95 {framesWithout.Percentile(95):0.0} ms.");
        report.Note($"Pictures on the GL: at most {layersGl / MegaByte:0} MB while the screens opened, of a budget " +
            $"of {Renderer.GlPictures.Budget / MegaByte:0} MB.");
        // Looks each screen up in the second dictionary by the first one's key. LayerBench must
        // therefore build both keys alike, from the button and the names of the layers it opened;
        // a key that is missing throws.
        foreach (var (screen, (frame, logic, slowest)) in layers)
            report.Note($"Opening {screen} the second time: {frame:0.0} ms, of which logic {logic:0.0} ms, " +
                $"its slowest frame {slowest}; after the nine others: {reopened[screen]:0.0} ms.");
    }

    /// <summary>The still and the panned lobby; returns the most bytes of pictures on the GL while it panned.</summary>
    private static long MeasureLobby(WindowedFrames window, Report report)
    {
        // The still lobby runs first and in a game of its own; the peak of GL bytes is reset after
        // it, so that the returned value covers only the panning.
        var still = LobbyBench.Still(window, Options);
        window.ForgetGlBytes();
        var lobby = LobbyBench.Panned(window, Options);
        report.Add("lobby_frame_p99_ms", lobby.Milliseconds.Percentile(99), 16.7);
        // The limit is on the mean, while the worst single frame is only told in a note below.
        report.Add("idle_bytes_per_frame", still.Mean, 256);
        report.Note($"Lobby: {LobbyBench.Decorations} decorations, panned {lobby.Panned:0} units over " +
            $"{lobby.Milliseconds.Count} frames, median {lobby.Milliseconds.Median:0.00} ms " +
            $"(logic {lobby.Logic.Median:0.00}), " +
            $"p99 of logic {lobby.Logic.Percentile(99):0.00} ms.");
        report.Note($"Bytes a frame on the game's thread in the still lobby: at most {still.Percentile(100):0}.");

        // The p99 of a few hundred frames is one of the slowest few, so those are told apart.
        var slowest = lobby.Parts.Select((parts, frame) => (parts, frame)).OrderByDescending(each => each.parts.Total);
        // Frames are counted from 0 in the list and from 1 in the report.
        report.Note("Slowest panned frames: " +
            string.Join("; ", slowest.Take(SlowestShown).Select(each => $"{each.frame + 1}: {each.parts}")) + ".");
        report.Note($"Panned frames' medians: {Medians(lobby.Parts)}.");
        return window.MostGlBytes;
    }

    /// <summary>
    /// Takes the median of each part by itself. The result is no real frame, and its parts need not
    /// add up to its total.
    /// </summary>
    private static FrameParts Medians(List<FrameParts> frames)
    {
        // Of an even number of frames this takes the upper of the middle two: of 4 sorted values,
        // the one at index 2. An empty list throws.
        double Median(Func<FrameParts, double> part) => frames.Select(part).Order().ElementAt(frames.Count / 2);
        return new FrameParts(
            Median(each => each.Total), Median(each => each.Logic), Median(each => each.Walk),
            Median(each => each.Draw), Median(each => each.Flush), Median(each => each.Swap));
    }

    private static void MeasurePuzzle(WindowedFrames window, Report report)
    {
        var size = window.Size;
        // The bare run needs to know what the puzzle drew, so it is passed as a callback that
        // PuzzleBench calls with the counts, the area covered and the number of frames; the
        // window's size is added here.
        var puzzle = PuzzleBench.Run(window, Options, (pictures, labels, area, frames) =>
            BareFrames(pictures, labels, area, frames, size));
        var bare = puzzle.Bare.Median;
        // A ratio rather than a time, so that it depends less on the machine: a median of 3 ms
        // against a bare 2 ms gives 1.5, the limit itself.
        report.Add("puzzle_frame_vs_bare", puzzle.Milliseconds.Median / bare, 1.5);
        report.Add("puzzle_frame_p99_ms", puzzle.Milliseconds.Percentile(99), 16.7);
        report.Add("puzzle_bytes_per_frame", puzzle.Bytes.Mean, 8192);
        report.Note($"Puzzle: {puzzle.Milliseconds.Count} frames, {puzzle.Balls.Percentile(0):0} to " +
            $"{puzzle.Balls.Percentile(100):0} balls in play (median {puzzle.Balls.Median:0}), {puzzle.Drops} drops; " +
            $"median {puzzle.Milliseconds.Median:0.00} ms (logic {puzzle.Logic.Median:0.00}, " +
            $"p99 {puzzle.Logic.Percentile(99):0.00}) against bare {bare:0.00} ms " +
            $"({puzzle.Pictures} pictures covering {puzzle.Area:0.00} screens, and {puzzle.Labels} labels, " +
            $"a frame, as the puzzle drew them); at most {puzzle.Bytes.Percentile(100):0} bytes a frame on the " +
            "game's thread.");
        // Sorted by total time, so that the split into parts shows which step made a frame slow.
        report.Note("Slowest puzzle frames: " + Slowest(puzzle.Parts) + ".");
        report.Note($"Puzzle frames' medians: {Medians(puzzle.Parts)}.");
    }

    /// <summary>The slowest frames, by their number from the first measured, and where their time went.</summary>
    private static string Slowest(List<FrameParts> frames)
    {
        // The frame's number is attached before sorting, as its place in the list is lost
        // afterwards.
        var slowest = frames.Select((parts, frame) => (parts, frame)).OrderByDescending(each => each.parts.Total);
        return string.Join("; ", slowest.Take(SlowestShown).Select(each => $"{each.frame + 1}: {each.parts}"));
    }

    /// <summary>
    /// Compares the game's start with that of a bare window of the same size, and reduces each set
    /// of runs to its median, so that one odd run counts little.
    /// </summary>
    private static void MeasureStarts(Vector2 windowSize, Report report)
    {
        Console.WriteLine("Measuring starts...");
        var (title, work, wait, gameWait, bare) = StartBench.ToTitle(windowSize);
        var (toLobby, resident) = StartBench.ToLobby();

        // The start-up waits half a second of game time on purpose before the title, so only the time less that wait
        // has a limit. The wait is taken on the clock: game time runs ahead of it while the first frames catch up.
        report.Show("start_vs_bare", title.Median / bare.Median);
        // With 1.8 s of work against a bare 1.0 s, this is 1.8 and within the limit of 2.
        report.Add("start_work_vs_bare", work.Median / bare.Median, 2);
        report.Add("start_to_lobby_s", toLobby.Median, 6);
        // The samples are in bytes and the figure in megabytes.
        report.Add("lobby_rss_mb", resident.Median / MegaByte, 600);
        report.Note($"Start: title after {title.Median:0.00} s, of which the start-up waited on purpose " +
            $"{wait.Median:0.00} s on the clock ({gameWait.Median:0.00} s of game time); " +
            $"bare window's first frame after {bare.Median:0.00} s " +
            $"(medians of {title.Count}); lobby after {toLobby.Median:0.00} s (median of {toLobby.Count}).");
    }

    /// <summary>
    /// Asks the same running backend twice, with few and then with many stored, so that the ratio
    /// of the two shows what the amount stored costs. The order matters, as the store is filled up
    /// between the runs.
    /// </summary>
    private static async Task MeasureRequests(Report report)
    {
        Console.WriteLine("Measuring requests...");
        await using var requests = await RequestBench.StartAsync();
        requests.StoreUntil(RequestBench.FewStored);
        var few = await requests.RunAsync();
        // Filling the store is timed apart and only noted; it is no part of the requests' samples.
        var started = DateTime.UtcNow;
        requests.StoreUntil(RequestBench.ManyStored);
        var storing = (DateTime.UtcNow - started).TotalSeconds;
        var many = await requests.RunAsync();
        // Read before the friend requests, so that the note tells how many were stored when the
        // second run ended.
        var stored = requests.Stored;
        // The two runs use different residents, so that the first one's friend is not among the
        // second one's.
        var residentWithOne = await requests.AskResidentAsync(resident: 0, earlierFriends: 1);
        var residentWithMany = await requests.AskResidentAsync(resident: 1, RequestBench.ManyEarlierFriends);

        report.Add("request_p99_ms", few.Percentile(99), 25);
        // Near 1 when the amount stored makes no difference; medians are used, so that a few slow
        // requests do not decide it.
        report.Add("request_10k_vs_100", many.Median / few.Median, 1.5);
        report.Note($"Requests: {few.Count} from {RequestBench.Players} players at once; " +
            $"with {RequestBench.FewStored} stored median {few.Median:0.00} ms, p99 {few.Percentile(99):0.00} ms; " +
            $"with {stored} " +
            $"(stored in {storing:0} s) median {many.Median:0.00} ms, p99 {many.Percentile(99):0.00} ms.");

        // Nobody may slow the backend for the others by making friends with a resident, whom everybody may befriend.
        report.Add("resident_friend_1000_vs_1", residentWithMany.Median / residentWithOne.Median, 2);
        report.Note($"Friend requests to a resident, one at a time: with 1 earlier friend median " +
            $"{residentWithOne.Median:0.00} ms, p99 {residentWithOne.Percentile(99):0.00} ms; " +
            $"with {RequestBench.ManyEarlierFriends} median {residentWithMany.Median:0.00} ms, " +
            $"p99 {residentWithMany.Percentile(99):0.00} ms.");
    }

    /// <summary>
    /// Lets plain sequences use the same percentile rule as Samples.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double percent)
    {
        var samples = new Samples();
        foreach (var value in values)
            samples.Add(value);
        return samples.Percentile(percent);
    }

    /// <summary>
    /// The bare loop's frame times, drawing as many pictures and labels as the puzzle did, its pictures of a size that
    /// covers as much of the screen in all.
    /// </summary>
    private static Samples BareFrames(int pictures, int labels, float area, int frames, Vector2 size)
    {
        // The area is in screens. For 0.5 of a screen of 1000 x 800 and 40 pictures, each gets
        // 400000 / 40 = 10000 pixels, a side of 100. The cast below drops any fraction.
        var side = MathF.Sqrt(area * size.X * size.Y / pictures);
        // RunFrames reads these by position, so the order must stay the same in both.
        int[] numbers = [pictures, labels, frames, (int)size.X, (int)size.Y, (int)side];
        // Runs this program's own assembly again; the first argument makes Program choose
        // BareWindow.RunFrames.
        using var child = new Child(
            ["dotnet", Assembly.GetEntryAssembly()!.Location, "bare-frames", .. numbers.Select(n => $"{n}")]);
        var line = child.WaitFor("").Line;
        // Throws if the child ended badly, before its times are used.
        child.WaitForEnd();
        var samples = new Samples();
        // Parsed in the invariant culture, as the child wrote them.
        foreach (var time in line.Split(' '))
            samples.Add(double.Parse(time, CultureInfo.InvariantCulture));
        return samples;
    }
}
