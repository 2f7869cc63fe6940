using System.Reflection;

namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>Often enough to catch a screen soon after it goes wrong, seldom enough to keep the pace.</summary>
    private const int InputsBetweenLooks = 40;

    private const int MaxDifferencesTold = 6;

    // Twenty seconds of frames.
    private const int FramesToBeQuiet = 1200;

    private int _inputsAtLastLook;
    private int _callsAtLastLook;

    /// <summary>
    /// No request is open, no clip plays and the road's marker is not on its way, so what is shown should be what the
    /// game's data say.
    /// </summary>
    private static bool IsQuiet =>
        GameManager.Existing is not null
        && !NetworkManager.Instance.IsWaiting
        && !Scene.FindAll<ClipPlayer>().Exists(IsPlayingOnALayer)
        && !Scene.FindAll<UIStageSpot>().Exists(spot => spot.IsWalking);

    // A toast is no layer, and a long row of them, as a calendar's many rewards make, plays on over what is quiet.
    private static bool IsPlayingOnALayer(ClipPlayer player) =>
        player is { IsPlaying: true, Current.Loop: false } && player.Node.GetInParents<UIToast>() is null;

    private static readonly FieldInfo ConfirmOfPopup =
        typeof(UIBasedPopup).GetField("m_ConfirmCallback", BindingFlags.NonPublic | BindingFlags.Instance)!;

    /// <summary>
    /// A dialog is shown whose one button starts the game over, such as the notice of a new season that a refused
    /// request brings: what lies under it belongs to a session that is over, whose data no answer will bring up to
    /// date, and is never used again.
    /// </summary>
    private static bool IsStartingOver =>
        Scene.FindAll<UICatPopup>().Exists(popup => popup.Node.IsActiveInScene && StartsOver(popup));

    private static bool StartsOver(UICatPopup popup) =>
        ConfirmOfPopup.GetValue(popup) is Action confirm
        && confirm.Method.Name is nameof(Initialization.RestartFromTitle) or nameof(UtilManager.KillApp);

    /// <summary>
    /// After every answer and every few dozen inputs, at the first quiet moment. A count that an answer left wrong may
    /// be healed by the next tab switch, so waiting for the next few dozen inputs lets it escape.
    /// </summary>
    public void LookIfDue()
    {
        var hasNewAnswer = _game.Network.Calls.Count != _callsAtLastLook;
        if (!HasEyes || (!hasNewAnswer && Inputs - _inputsAtLastLook < InputsBetweenLooks) || !IsQuiet)
            return;

        LookClosely();
    }

    /// <summary>
    /// Each shown layer must look as it would drawn afresh, and, when every answer has been heard, the game's copy of
    /// the player must be what a sign-in would load.
    /// </summary>
    /// <exception cref="JourneyException">A layer or a section differs.</exception>
    public void LookClosely()
    {
        Note("look closely");
        _inputsAtLastLook = Inputs;

        // The player sees the frame after the last answer: a label that follows the clock reads it in its update,
        // before the answers of that frame are merged, and one may have moved the server's time. So the look waits
        // for a frame that was quiet from its start to its end.
        var frames = 0;
        for (var wasQuiet = false; !wasQuiet || !IsQuiet; frames++)
        {
            if (frames > FramesToBeQuiet)
                throw _game.Failure("The game was never quiet for a whole frame.");
            wasQuiet = IsQuiet;
            _game.Step();
        }

        // Counted once quiet: no request is open, so every call made so far has been answered or lost.
        _callsAtLastLook = _game.Network.Calls.Count;
        if (IsStartingOver)
            return;

        foreach (var layer in Journey.ShownLayers())
            CompareWithFreshFace(layer);

        if (DataManager.Instance.HasUserData && !NetworkManager.Instance.HasUnheard && _game.Services.Auth.Uuid != "")
            CompareCopy();
    }

    private void CompareWithFreshFace(QMLayer layer)
    {
        if (layer.IsDestroyed || FreshFaces.RedrawOf(layer) is not { } redraw)
            return;

        var shown = Face.Of(layer);
        var (calls, layers) = (_game.Network.Calls.Count, Journey.ShownLayers());
        var open = layers.Where(IsOpen).ToList();
        try
        {
            redraw(layer);
        }
        catch (Exception problem)
        {
            throw _game.Failure($"{layer.GetType().Name} could not be drawn afresh: {problem}");
        }

        // The fresh face must come of the game's data alone, or it proves nothing.
        if (_game.Network.Calls.Count != calls || NetworkManager.Instance.IsWaiting)
            throw _game.Failure($"Drawing {layer.GetType().Name} afresh sent a request.");
        // A popup that has nothing left to offer closes itself on its drawing, and a calendar with nothing to claim
        // gives way to the next: shown still, it was not drawn after the change that emptied it. A closed layer's
        // node goes at the end of the frame, but the layer stack lets go of it at once.
        var now = Journey.ShownLayers();
        var closed = layers.Where(shown => !now.Contains(shown) || (open.Contains(shown) && !IsOpen(shown))).ToList();
        var opened = now.Except(layers).ToList();
        if (closed.Count + opened.Count > 0)
        {
            throw _game.Failure(
                $"{layer.GetType().Name} differs from a fresh one: drawing it afresh"
                + $"{Changes("closed", closed)}{Changes("opened", opened)}.");
        }

        var differences = shown.Differences(Face.Of(layer));
        if (differences.Count == 0)
            return;

        var told = differences.Take(MaxDifferencesTold)
            .Select(pair =>
                $"\n  shown {pair.Shown?.ToString() ?? "nothing"}, fresh {pair.Fresh?.ToString() ?? "nothing"}");
        throw _game.Failure(
            $"{layer.GetType().Name} differs from a fresh one in {differences.Count} places:{string.Concat(told)}");
    }

    private static bool IsOpen(QMLayer layer) =>
        !layer.IsDestroyed && GameManager.Existing?.GetLayer(layer.GetType()) == layer;

    private static string Changes(string verb, IEnumerable<QMLayer> layers) =>
        layers.Any() ? $" {verb} {string.Join(", ", layers.Select(shown => shown.GetType().Name))}" : "";

    private void CompareCopy()
    {
        var (sections, untold) = _game.Backend.Core.Loadable(_game.Services.Auth.Uuid);
        var differences = PlayerCopy.Differences(
            _game.User, DataManager.ReadAside(sections), untold, Journey.ShownLayers());
        if (differences.Count > 0)
        {
            throw _game.Failure(
                $"The game's copy of the player differs from what a sign-in would load:{string.Concat(differences)}");
        }
    }
}
