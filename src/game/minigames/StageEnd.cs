namespace BloomDrop.Game;

/// <summary>Sees to it that a mini-game reports its stage once: the first end wins.</summary>
public sealed class StageEnd
{
    private bool m_IsAbandoned;

    public bool IsReached { get; private set; }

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

    /// <summary>The report was refused, or lost and not sent again. Giving up is then the way out.</summary>
    public void Abandon() => m_IsAbandoned = true;

    public bool TryGiveUp()
    {
        var isAllowed = TryReach() || m_IsAbandoned;
        m_IsAbandoned = false;
        return isAllowed;
    }
}
