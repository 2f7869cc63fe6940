namespace BloomDrop.Bench;

/// <summary>A full field in steady play: a ball dropped on its twin every so often, so that merges go on.</summary>
internal static class PuzzleBench
{
    public const int Balls = 100;

    // The field is 720 wide; its floor lies 780 below the start point and its dead line 90 below it.
    private const float Floor = -780;

    // Neighbours touch at most: a stone and a sprout.
    private const float Spacing = 67;
    private const float RowHeight = 58;
    private const float LargestRadius = 33;
    private const int LongRow = 10;
    private const int Seed = 0;
    private const int Sprout = 1;
    private static readonly int[] Kinds = [Seed, Constants.kBALL_STONE_INDEX, Sprout];

    private const float AimHeight = 100;
    private const int FramesBetweenDrops = 40;
    private const int WarmUpFrames = 120;
    private const int Blocks = 3;
    private const int FramesInBlock = 300;

    /// <summary>
    /// Measures blocks of frames, and after each as many frames of the bare loop, so that both meet the same load of
    /// the machine.
    /// </summary>
    /// <param name="bare">Runs the bare loop for so many pictures, labels, screens covered and frames.</param>
    public static PuzzleFigures Run(
        WindowedFrames window, JourneyOptions options, Func<int, int, float, int, Samples> bare)
    {
        using var game = Journey.InLobby(options: options);
        game.OpenStage(Field()).Wait(1);
        if (game.Puzzle.LooseBalls.Count() < Balls * 9 / 10)
            throw new InvalidOperationException($"Only {game.Puzzle.LooseBalls.Count()} balls came into play.");

        var drops = 0;
        var lastDrop = 0;
        var isPressed = false;
        void Play(int frame)
        {
            if (isPressed)
            {
                Input.Send(InputEvent.Up(Input.Pointer.Position));
                isPressed = false;
            }
            else if (frame - lastDrop >= FramesBetweenDrops && IsReady(game))
            {
                var aim = Screen.Size / 2 + new Vector2(AimOf(game), AimHeight);
                Input.Send(InputEvent.Move(aim));
                Input.Send(InputEvent.Down(aim));
                (isPressed, lastDrop) = (true, frame);
                drops++;
            }
        }

        window.Run(game, WarmUpFrames, Play);
        var (pictures, labels, area) = CountWidgets();
        var (times, bytes, balls, bareTimes) = (new Samples(), new Samples(), new Samples(), new Samples());
        window.ForgetLogic();
        for (var block = 0; block < Blocks; block++)
        {
            var first = WarmUpFrames + block * FramesInBlock;
            var (blockTimes, blockBytes) = window.Run(game, FramesInBlock, frame =>
            {
                Play(first + frame);
                balls.Add(game.Puzzle.LooseBalls.Count());
            });
            times.AddRange(blockTimes);
            bytes.AddRange(blockBytes);
            bareTimes.AddRange(bare(pictures, labels, area, FramesInBlock));
        }

        if (game.Puzzle.State == InGameManager.kSTATE.EndGame)
            throw new InvalidOperationException("The stage ended while it was measured.");

        // What comes next must not count as the puzzle's logic.
        var (logic, parts) = (window.Logic, window.Parts);
        window.ForgetLogic();
        return new PuzzleFigures(times, logic, parts, bytes, balls, drops, pictures, labels, area, bareTimes);
    }

    /// <summary>
    /// The pictures and labels drawn now, as the bare loop should draw them, and the part of the screen that the
    /// pictures cover together, in screens.
    /// </summary>
    public static (int Pictures, int Labels, float Area) CountWidgets()
    {
        var widgets = Renderer.VisibleWidgets();
        var labels = widgets.Count(widget => widget is Label);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var area = 0f;
        foreach (var widget in widgets.Where(widget => widget is not Label))
        {
            if (Camera.Showing(widget.Node) is not { } camera)
                continue;
            var bounds = widget.WorldBounds;
            var (from, to) = (camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
            var shown = new Rect(Vector2.Min(from, to), Vector2.Max(from, to)).Intersect(screen);
            if (!shown.IsEmpty)
                area += shown.Width * shown.Height;
        }

        return (widgets.Count - labels, labels, area / (Screen.Width * Screen.Height));
    }

    /// <summary>
    /// Seeds, stones and sprouts on a triangular lattice, each on every third place along a row and shifted by half a
    /// place from the row below, so that no two neighbours are of one kind and nothing merges by itself. A merge
    /// makes a sprout in a seed's place, beside sprouts, so that one drop can set off two.
    /// </summary>
    private static StageMapData Field()
    {
        var stage = new StageMapData
        {
            BALL_PROBABILITY = [new() { BALL_INDEX = 0, PROBABILITY = 1 }],
            STONE_PROBABILITY = [new() { BALL_INDEX = 3, PROBABILITY = 1 }],
        };

        // Out of reach, so that the stage goes on for as long as it is measured.
        var score = StageConditionData.kINDEX.Score;
        stage.CONDITION.Add(new() { INDEX = score, COUNT = int.MaxValue / 2, MISSION_TITLE = (int)score });
        for (var row = 0; stage.BALL.Count < Balls; row++)
        {
            var isLong = row % 2 == 0;
            for (var place = 0; place < (isLong ? LongRow : LongRow - 1) && stage.BALL.Count < Balls; place++)
            {
                // In half places from the left wall.
                var half = 2 * place + (isLong ? 0 : 1);
                var x = (half - (LongRow - 1)) * Spacing / 2;
                var y = Floor + LargestRadius + row * RowHeight;
                stage.BALL.Add(new() { BALL_INDEX = Kinds[half % 3], POSITION = new(x, y) });
            }
        }

        return stage;
    }

    private static bool IsReady(Journey game) =>
        game.Puzzle is { NextBalls.Count: > 0, State: InGameManager.kSTATE.Playing or InGameManager.kSTATE.Ready };

    /// <summary>Over the highest ball of the held kind, as a player would aim.</summary>
    private static float AimOf(Journey game)
    {
        var held = game.Puzzle.NextBalls[0].BallIndex;
        var twin = game.Puzzle.LooseBalls.Where(ball => ball.BallIndex == held).MaxBy(ball => ball.Node.Y);
        return twin is null ? 0 : Journey.PlaceOf(twin.Node).X - Screen.Width / 2;
    }
}
