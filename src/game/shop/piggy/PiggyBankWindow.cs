namespace BloomDrop.Game;

/// <summary>
/// Watches for a new window of the piggy bank, which begins by the clock alone, with no answer to say so. A window's
/// number comes round again, so its start tells one from another.
/// </summary>
public sealed class PiggyBankWindow
{
    private long m_Start;
    private float m_Tick;

    private static long Current =>
        TableManager.Instance.GetContentDate(ContentDateTableData.kTYPE.PiggyBank)?.STDT ?? 0;

    /// <summary>Takes the window that the clock is in now as the one shown.</summary>
    public void Note() => m_Start = Current;

    /// <summary>Whether a window other than the one noted has begun.</summary>
    public bool HasTurned() => Current != m_Start;

    /// <summary>Looked at once a second as frames pass: whether a window other than the one noted has begun.</summary>
    public bool HasTurnedThisSecond()
    {
        m_Tick += Time.Delta;
        if (m_Tick < 1)
            return false;

        m_Tick = 0;
        return HasTurned();
    }
}
