namespace BloomDrop.Game;

/// <summary>Sees to it that a mini-game reports its stage once: the first end wins.</summary>
public sealed class StageEnd
{
    private bool m_IsAbandoned;
    private bool m_IsWon;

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

    /// <summary>
    /// The game is won from this moment, though its own report comes only after its closing jingle or words: neither
    /// a pass ticket nor giving up may take its place meanwhile.
    /// </summary>
    public void Win() => m_IsWon = true;

    /// <summary>Whether a pass ticket may still pay for the end: before it is reached, and before the game is won.</summary>
    public bool IsPassable => !m_IsWon && !IsReached;

    /// <summary>Whether a pass ticket may pay for the end: only before the game has been won.</summary>
    public bool TryPass() => !m_IsWon && TryReach();

    /// <summary>The report was refused, or lost and not sent again. Giving up is then the way out.</summary>
    public void Abandon() => m_IsAbandoned = true;

    public bool TryGiveUp()
    {
        var isAllowed = (!m_IsWon && TryReach()) || m_IsAbandoned;
        m_IsAbandoned = false;
        return isAllowed;
    }
}
