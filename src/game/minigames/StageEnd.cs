namespace BloomDrop.Game;

/// <summary>Sees to it that a mini-game reports its stage once: the first end wins.</summary>
public sealed class StageEnd
{
    public bool IsReached { get; private set; }

    public static void ShowResult(UIMiniGameResultPopup.kNOTIFY result, Action closed, Action? opened = null) =>
        Layers.Open<UIMiniGameResultPopup>(
            Constants.kPREFAB_UI_MINIGAME_RESULT_POPUP,
            popup =>
            {
                opened?.Invoke();
                popup.Notify(result);
            },
            closed);

    /// <summary>Whether this is the first end, and so the one to report.</summary>
    public bool TryReach()
    {
        if (IsReached)
            return false;

        IsReached = true;

        // The countdown may still be up, and there is only one such popup at a time.
        Layers.Close<UIMiniGameResultPopup>(runCallback: false);
        return true;
    }

    /// <summary>Giving up is also the way out after a report that was lost or refused.</summary>
    public bool TryGiveUp() =>
        TryReach() || !(NetworkManager.Instance.IsWaiting || Layers.IsOpen<UIMiniGameResultPopup>());
}
