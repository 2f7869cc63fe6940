using System.Diagnostics;

namespace BloomDrop.Bench;

/// <summary>
/// Each screen that the lobby's buttons open, opened once to warm it and timed the second time; then each timed once
/// more, after the nine others, as a player meets it when moving between screens.
/// </summary>
internal static class LayerBench
{
    private static readonly string[] Buttons =
        ["Menu", "Mail", "Package", "Costume", "Inventory", "Dolls", "Gacha", "Store", "Challenge", "Stages"];

    private const int MaxBacks = 10;
    private const int WarmRedraws = 5;
    private const int TimedRedraws = 200;
    private const int TimedFrames = 60;
    private const int FirstShowFrames = Time.FramesPerSecond;
    private const int PatienceFrames = 3 * Time.FramesPerSecond;

    /// <summary>
    /// For each screen, the longest frame from the tap up to the one that first shows it, and the longest logic of
    /// those frames, in milliseconds, with where the longest frame's time went: at its second opening in a row, and
    /// at an opening after the nine others. Then what one drawing of every open layer costs, in milliseconds, with
    /// the store open over the lobby, and the layers that were drawn.
    /// </summary>
    public static (Dictionary<string, (double Frame, double Logic, FrameParts Slowest)> Again,
        Dictionary<string, double> Reopened, Samples Redraws, Samples FramesWith, Samples FramesWithout,
        string RedrawnLayers) Run(
        WindowedFrames window, JourneyOptions options)
    {
        using var game = Journey.InLobby(options: options);
        var opened = new Dictionary<string, (double, double, FrameParts)>();
        foreach (var button in Buttons)
        {
            // The first opening is drawn as a player sees it, every frame from the tap on. What is made when it is
            // first drawn, a decoded picture or the GL's program for a screen's fade, is then ready for the second.
            Open(window, game, button);
            window.Run(game, FirstShowFrames);
            BackToLobby(game.Settle());

            window.ForgetLogic();
            var (longest, name) = Open(window, game, button);
            var slowest = window.Parts.MaxBy(parts => parts.Total);
            opened[$"{button} ({name})"] = (longest, window.Logic.Percentile(100), slowest);
            BackToLobby(game.Settle());
        }

        // Opened twice in a row, a screen finds its pictures where it left them; between other screens, a cache that
        // holds too little has let them go.
        var reopened = new Dictionary<string, double>();
        foreach (var button in Buttons)
        {
            var (longest, name) = Open(window, game, button);
            reopened[$"{button} ({name})"] = longest;
            BackToLobby(game.Settle());
        }

        Open(window, game, "Store");
        window.Run(game, FirstShowFrames);
        var redrawn = string.Join("+", GameManager.Instance.OpenLayers.Select(layer => layer.GetType().Name));
        var redraws = TimeRedraws();

        // What the drawing changed is laid out and drawn in the frame that runs it, told apart from frames without.
        var (withRedraw, withoutRedraw) = (new Samples(), new Samples());
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            GameManager.Instance.RedrawOpenLayersSoon();
            withRedraw.Add(window.Run(game));
            withoutRedraw.Add(window.Run(game));
        }

        BackToLobby(game.Settle());
        return (opened, reopened, redraws, withRedraw, withoutRedraw, redrawn);
    }

    /// <summary>
    /// Every change of the player's state has every open layer draw itself again at the end of a frame, so that one
    /// drawing must fit in a frame beside the rest of it.
    /// </summary>
    private static Samples TimeRedraws()
    {
        for (var warm = 0; warm < WarmRedraws; warm++)
            GameManager.Instance.RedrawOpenLayers();

        var redraws = new Samples();
        for (var timed = 0; timed < TimedRedraws; timed++)
        {
            var started = Stopwatch.GetTimestamp();
            GameManager.Instance.RedrawOpenLayers();
            redraws.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return redraws;
    }

    /// <summary>
    /// Taps the button and draws frames until a screen opens; returns the longest frame and the names of the screens.
    /// </summary>
    private static (double Longest, string Name) Open(WindowedFrames window, Journey game, string button)
    {
        var before = Journey.ShownLayers();
        var spot = Journey.PlaceOf(Scene.FindByName(button)!);
        Input.Send(InputEvent.Move(spot));
        Input.Send(InputEvent.Down(spot));
        var longest = window.Run(game);
        Input.Send(InputEvent.Up(spot));
        for (var frames = 0; !Journey.ShownLayers().Except(before).Any(); frames++)
        {
            if (frames == PatienceFrames)
                throw new InvalidOperationException($"'{button}' opened nothing.");
            longest = Math.Max(longest, window.Run(game));
        }

        return (longest, string.Join("+", Journey.ShownLayers().Except(before).Select(layer => layer.GetType().Name)));
    }

    private static bool IsLobbyOnTop =>
        !GameManager.Instance.IsPopup() && GameManager.Instance.GetTopLayer(true) is UILobby or UILobbyHUD;

    private static void BackToLobby(Journey game)
    {
        for (var tries = 0; !IsLobbyOnTop; tries++)
        {
            if (tries == MaxBacks)
                throw new InvalidOperationException("The lobby could not be reached again.");
            game.Back();
        }

        game.ClearTheLobby();
    }
}
