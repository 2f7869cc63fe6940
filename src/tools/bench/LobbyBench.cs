using BloomDrop.Backend;

namespace BloomDrop.Bench;

/// <summary>A village with many decorations: left alone, and panned while being decorated.</summary>
internal static class LobbyBench
{
    public const int Decorations = 150;

    private const int Toadstool = 17002;
    private const int StillFrames = 20 * Time.FramesPerSecond;

    // Long enough for what the lobby does once after it opens, such as raising a badge that came due.
    private const int StillWarmUpFrames = 10 * Time.FramesPerSecond;
    private const int WarmUpFrames = 60;
    private const int Sweeps = 4;
    private const int FramesPerSweep = 60;
    private const float SweepWidth = 300;
    private const int ZoomedOut = -40;

    public static Samples Still(WindowedFrames window, JourneyOptions options)
    {
        using var game = Journey.InLobby(Decorate, options);
        window.Run(game, StillWarmUpFrames);
        return window.Run(game, StillFrames).Bytes;
    }

    /// <summary>
    /// Returns the frame times, their logic's, where each frame's time went and how far the view went, in the
    /// village's units.
    /// </summary>
    public static (Samples Milliseconds, Samples Logic, List<FrameParts> Parts, float Panned) Panned(
        WindowedFrames window, JourneyOptions options)
    {
        using var game = Journey.InLobby(player =>
        {
            Decorate(player);
            player.State.Tutorial[Constants.kTUTORIAL_INDEX_DECO_INVENTORY] = player.Now;
            player.Grant(Toadstool, 1);
        }, options);

        game.Tap("Inventory").Tap<UIInventoryItemSlot>(slot => slot.ItemCode == Toadstool, "Place");
        if (!TileManager.Instance.IsEditMode)
            throw new InvalidOperationException("The lobby did not go into its edit mode.");

        var camera = LobbyCameraController.Instance;
        var start = new Vector2(Screen.Width / 2 - SweepWidth / 2, Screen.Height * 0.6f);
        game.Wheel(start, ZoomedOut);
        window.Run(game, WarmUpFrames);

        var times = new Samples();
        var panned = 0f;
        window.ForgetLogic();
        Input.Send(InputEvent.Move(start));
        Input.Send(InputEvent.Down(start));
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            var before = camera.Node.Position;
            var (from, to) = sweep % 2 == 0 ? (start.X, start.X + SweepWidth) : (start.X + SweepWidth, start.X);
            for (var i = 1; i <= FramesPerSweep; i++)
            {
                var x = from + (to - from) * i / FramesPerSweep;
                Input.Send(InputEvent.Move(start with { X = x }));
                times.Add(window.Run(game));
            }

            panned += Vector2.Distance(before, camera.Node.Position);
        }

        var (logic, parts) = (window.Logic, window.Parts.ToList());
        Input.Send(InputEvent.Up(Input.Pointer.Position));
        window.Run(game);
        if (!TileManager.Instance.IsEditMode)
            throw new InvalidOperationException("The lobby left its edit mode while it was panned.");

        return (times, logic, parts, panned);
    }

    /// <summary>Fills free places with toadstools until the village holds so many decorations.</summary>
    private static void Decorate(Player player)
    {
        var village = new Village(player);
        var placed = player.State.Item.Values.Count(item => item.Type.IsDecoration() && player.IsPlaced(item.Uid));
        var cells = player.Tables.LobbyGrid.Cells.GetEnumerator();
        var item = player.Owned(player.Grant(Toadstool, 1));
        // Every other place, so that they spread over the village.
        for (var index = 0; placed < Decorations && cells.MoveNext(); index++)
        {
            if (index % 2 != 0 || !village.Fits(item, cells.Current, Facing.Right))
                continue;

            village.Put(item, cells.Current, Facing.Right);
            placed++;
            if (placed < Decorations)
                item = player.Owned(player.Grant(Toadstool, 1));
        }

        if (placed < Decorations)
            throw new InvalidOperationException($"The village has room for only {placed} decorations.");
    }
}
