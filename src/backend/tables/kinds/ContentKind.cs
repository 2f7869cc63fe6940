namespace BloomDrop.Backend;

/// <summary>The content that comes and goes by date.</summary>
public enum ContentKind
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
