namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>How long a ready button may take to show that it was tapped.</summary>
    private const int FramesToAnswer = 60;

    /// <summary>Ready buttons that may rightly do nothing but make their sound, each with the reason.</summary>
    /// <remarks>
    /// By the button's name, by its layer's and its own, "UIPause/Resume", or by the kind of the slot it is, where
    /// slots are named after what they show.
    /// </remarks>
    public static readonly IReadOnlyDictionary<string, string> MayDoNothing = new Dictionary<string, string>
    {
        ["UIProfilePhotoSlot"] = "the photo already chosen",
        ["UIProfileFrameSlot"] = "the frame already chosen",
        ["UIProfileTitleEditorSlot"] = "the title already chosen",
        ["UICostumeBallSlot"] = "the ball already chosen",
        ["UISeasonPassPaymentSlot"] =
            "names its reward in a bubble hung under the root, outside the popup's face; a second tap names it again",
        ["UIPackageSlot"] = "the package already chosen",
        ["UICatChipSlot"] = "the offer already chosen",
        ["UILobbyInstaller/Info"] = "opens a decoration's information, which may be open beside it already",
        ["UILobbyInstaller/Turn"] = "mirrors the decoration, which shows in its scale, not in a face",
        ["UITutorial/Next"] = "after the last step, whose save, if it failed, the player sends again by Skip",
        ["UICostume/Reset"] = "takes off what the preview wears, which is nothing to see when it wears nothing",
        ["UIProfilePhotoEditor/Save"] = "the photo shown is the one saved, so there is nothing to send",
        ["UIProfileFrameEditor/Save"] = "the frame shown is the one saved, so there is nothing to send",
        ["UIStageGateway/Pill"] = "the Acme counter only clicks: Acme is not sold before a game",
        ["UICostume/Wear"] = "puts on the piece, which the ball shown may already wear: Wear never takes one off",
        ["UIVipSlot"] = "a tap claims a level that can be reached; any other level shows its table on a long press",
        ["UIAlbumSlot"] = "a picture not yet found shows its locked face and does nothing; a found one opens the viewer",
        ["UICoupon/Redeem"] = "a code that cannot be a coupon, or one already used, is ignored without a word",
    };

    /// <summary>
    /// Kinds of slot that may rightly do nothing only when the one tapped is the one already chosen: each with the
    /// reason, and how to ask a slot whether it is.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, (string Reason, Func<QMObject, bool> IsChosen)>
        MayDoNothingWhenChosen = new Dictionary<Type, (string, Func<QMObject, bool>)>
        {
            [typeof(UIBallSkinSlot)] =
                ("the skin already chosen for its ball", slot => ((UIBallSkinSlot)slot).IsFocus()),
            [typeof(UICraftRareSlot)] = ("the recipe already chosen", slot => ((UICraftRareSlot)slot).IsFocus()),
        };

    /// <summary>
    /// Buttons, named as in <see cref="MayDoNothing"/>, that may rightly do nothing only while what is so makes their
    /// work already done, or not yet to be had: each with the reason, and how to tell from the button tapped.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Reason, Func<Button, bool> IsDone)> MayDoNothingWhile =
        new Dictionary<string, (string, Func<Button, bool>)>
        {
            ["UIStageGateway/Buy"] = (
                "sets the open item store to the item chosen at no quantity, which it may show already",
                _ => Layers.Get<UIStageItemStore>() is { PurchaseQuantity: 0 }),
            ["UIPiggyBankRewardChoicePopup/Pick"] = (
                "the reward already picked",
                button => button.Node.GetInParents<UIPiggyBankRewardSlot>() is { IsSelected: true }),
            ["UISeasonPass/Story"] = (
                "a story above the pass's level shows its lock and only makes the locked sound",
                button => button.Node.GetInParents<UISeasonPassStorySlot>() is { IsReached: false }),
        };

    /// <summary>Layers whose buttons may seem to do nothing, each with the reason.</summary>
    public static readonly IReadOnlyDictionary<Type, string> AnswerElsewhere = new Dictionary<Type, string>
    {
        [typeof(UIInGame)] = "the puzzle: a tap aims and drops a ball, which shows in its motion, not in a face",
        [typeof(BrambleTrailInGame)] = "the platformer: a tap moves the runner, which shows in its motion",
        [typeof(UIInGameShellGame)] = "the shell game: a tap while the cups move waits for them",
    };

    private Expectation? _expected;

    /// <summary>Taps a button as a random tap would, and watches for a second what follows.</summary>
    /// <exception cref="JourneyException">The button was ready, and nothing followed.</exception>
    public void TapAndWatch(TouchArea button)
    {
        Tap(Journey.SpotOf(button, Pivot.Center));
        Pause(FramesToAnswer);
    }

    /// <summary>What was so when a ready button was tapped, to tell whether anything followed.</summary>
    private sealed record Expectation(
        string Button, QMLayer? Layer, long Frame, int Calls, object? Manager, List<QMLayer> Layers,
        List<(UIToast Toast, float Played)> Toasts,
        List<(QMLayer Layer, Face Face)> Faces, string Tooltips, int Links, string Road);

    /// <summary>Before a tap: if it falls on a ready button, the monkey will watch for what follows.</summary>
    private void ExpectAnswer(Vector2 point)
    {
        _expected = null;
        if (!HasEyes || TouchArea.At(point) is not Button button || !Face.IsReady(button))
            return;

        // The tab already chosen stays chosen; and while a clip plays or a request is open, a screen may hold taps.
        if (button is Toggle { Group: > 0, Value: true } || !IsQuiet)
            return;

        // An item whose tooltip is shown may show it again, the same as before.
        if (button.Node.Get<ItemLongTouch>() is { IsShowInfo: true })
            return;

        var layer = button.Node.GetInParents<QMLayer>();
        var name = $"{layer?.GetType().Name ?? "no layer"}/{button.Node.Name}";
        // A slot may be named after what it holds, so it is also found by its kind.
        var slot = button.Node.Get<QMObject>();
        var kind = slot?.GetType().Name ?? "";
        var isChosen = slot is not null && MayDoNothingWhenChosen.TryGetValue(slot.GetType(), out var chosen)
            && chosen.IsChosen(slot);
        if (MayDoNothing.ContainsKey(name) || MayDoNothing.ContainsKey(button.Node.Name)
            || MayDoNothing.ContainsKey(kind) || isChosen
            || (MayDoNothingWhile.TryGetValue(name, out var done) && done.IsDone(button))
            || (layer is not null && AnswerElsewhere.ContainsKey(layer.GetType())))
            return;

        var shown = Journey.ShownLayers();
        _expected = new(
            name, layer, Time.Frame, _game.Network.Calls.Count, GameManager.Existing, shown,
            Toasts(),
            [.. shown.Select(layer => (layer, Face.Of(layer)))], Tooltips(), _game.Device.OpenedLinks.Count, Road());
    }

    /// <summary>After each frame: settled once something follows, failed when a second passes without.</summary>
    private void WatchForAnswer(bool isLastChance)
    {
        if (_expected is not { } expected)
            return;

        if (HasAnswered(expected, lookAtFaces: false))
        {
            _expected = null;
            return;
        }

        var isDue = Time.Frame - expected.Frame >= FramesToAnswer;
        if (!isDue && !isLastChance)
            return;

        _expected = null;
        if (isDue && !HasAnswered(expected, lookAtFaces: true))
        {
            throw _game.Failure(
                $"{expected.Button} was shown as ready and tapped, but nothing followed within a second: no request, "
                + "no layer opened or closed, no link opened, no change of scene or of any face.");
        }
    }

    private bool HasAnswered(Expectation expected, bool lookAtFaces) =>
        _game.Network.Calls.Count != expected.Calls
        || GameManager.Existing != expected.Manager
        || _game.Host.HasQuit
        || !Journey.ShownLayers().SequenceEqual(expected.Layers)
        || HasNewToast(expected.Toasts)
        || Tooltips() != expected.Tooltips
        || _game.Device.OpenedLinks.Count != expected.Links
        || Road() != expected.Road
        || (lookAtFaces && expected.Faces.Exists(pair =>
            pair.Layer.IsDestroyed || Face.Of(pair.Layer).Differences(pair.Face).Count > 0));

    /// <summary>The toasts shown, each with how far its clip has played.</summary>
    private static List<(UIToast Toast, float Played)> Toasts() =>
        Scene.FindAll<UIToast>().ConvertAll(toast => (toast, toast.Node.Get<ClipPlayer>()?.Position ?? 0));

    /// <summary>
    /// Whether a toast is shown that was not before. Counting them is not enough: one may end in the frame another
    /// begins, and as toasts are pooled, the new one may be the old one popped again, its clip played from the start.
    /// </summary>
    private static bool HasNewToast(List<(UIToast Toast, float Played)> before) =>
        Toasts().Exists(now => !before.Exists(then => then.Toast == now.Toast && then.Played <= now.Played));

    /// <summary>
    /// Where the stage road's map lies. A press soon after another is a double tap, which glides the map to the
    /// marker: the node pressed moves from under the finger and is not clicked, and a face does not show where it is.
    /// </summary>
    private static string Road() => string.Join("; ", Scene.FindAll<UIStage>()
        .Where(road => Camera.Showing(road.Background) is not null)
        .Select(road => Journey.PlaceOf(road.Background)));

    /// <summary>
    /// The item tooltips shown, where and what they say. They hang under the root, outside any layer's face, so that
    /// a tap that moves one from slot to slot would otherwise seem to do nothing.
    /// </summary>
    private static string Tooltips() => string.Join("; ", Scene.FindAll<UIItemInfo>().Select(tooltip =>
        $"{tooltip.Node.Position}: " + string.Join(", ", tooltip.Node.GetAllInChildren<Label>(includeInactive: false)
            .Select(label => label.Text))));
}
