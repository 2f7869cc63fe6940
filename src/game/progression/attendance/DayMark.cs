namespace BloomDrop.Game;

/// <summary>
/// That something was done once for a player on one day of the game's calendar, as a calendar offered. It holds for
/// that player and that day alone, so that another day or another player finds it unset however the game came to
/// them: the daily refresh, a restart for a new season, a sign-out, a new guest after a withdrawal.
/// </summary>
public sealed class DayMark
{
    private (string Player, long Day)? m_Mark;

    public bool IsSet
    {
        get => m_Mark == Now();
        set => m_Mark = value ? Now() : null;
    }

    // The day that the player's copy was told of: until an answer tells of the next, the day's things hold.
    private static (string Player, long Day) Now() =>
        (IdentityManager.Instance.GetUUID(), GameCalendar.StartOfDay(NetworkManager.Instance.GetTimeOfCopy()));
}
