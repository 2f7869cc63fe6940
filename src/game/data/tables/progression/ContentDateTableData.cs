namespace BloomDrop.Game;

/// <summary>The window in which one season, episode or event is open.</summary>
public class ContentDateTableData
{
    public enum kTYPE
    {
        Challenge = 1,
        Season = 2,
        Episode = 3,
        SubCoinExchange = 4,
        SeasonPlay = 5,
        PiggyBank = 6,
        ChallengeTutorial = 7,
        SeasonAttendance = 10,
        MonthlyAttendance = 11,
        NewbieAttendance = 12,
        EventAttendance = 13,
    }

    public kTYPE TYPE;

    /// <summary>The number of the season, episode or event.</summary>
    public int VALUE;

    /// <summary>The days of an attendance cycle.</summary>
    public int PERIOD;

    public DateTimeData DATE = new();
}
