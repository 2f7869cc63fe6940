using BloomDrop.Protocol;
using static BloomDrop.Game.ContentDateTableData;

namespace BloomDrop.Driver;

public sealed partial class Monkey
{
    /// <summary>The windows of the tables whose end turns what the screens show: rows, prices, pages, ranks.</summary>
    private static readonly kTYPE[] Windows =
    [
        kTYPE.Season, kTYPE.SeasonPlay, kTYPE.SubCoinExchange, kTYPE.Challenge, kTYPE.PiggyBank,
        kTYPE.MonthlyAttendance, kTYPE.SeasonAttendance, kTYPE.EventAttendance,
    ];

    /// <summary>
    /// The player comes back in the last minutes of the game's month, or of an open window of the tables, such as a
    /// season or an exchange window, and stays while it ends. Random jumps in time seldom land there.
    /// </summary>
    public void PassAnEnd()
    {
        var now = _game.Clock.GetUtcNow();
        var window = OneOf(Windows);
        // The windows are read on the server's clock, which the game has only once the server's data have come.
        var hasClock = GameManager.Existing is not null && DataManager.Instance.HasServerData;
        var date = hasClock ? TableManager.Instance.GetContentDate(window) : null;
        var (end, what) = date is { EDDT: > 0 }
            ? (FromGameScale(date.EDDT), $"the {window} window")
            : (EndOfMonth(now), "the month");
        var before = TimeSpan.FromSeconds(_dice.Next(60, 120));
        Note($"back {before} before the end of {what} at {end:u}");
        if (end - before - now > TimeSpan.Zero)
            LookAway(end - before - now);
        if (Layers.IsActive<UIInGame>() && !Layers.IsOpen<UIPause>() && _dice.Next(2) == 0)
            Back();

        WaitOver();
    }

    /// <summary>The first moment of the next month of the game's calendar, which keeps Korea's time.</summary>
    private static DateTimeOffset EndOfMonth(DateTimeOffset now)
    {
        var zone = TimeSpan.FromHours(GameCalendar.OffsetHours);
        var local = now.ToOffset(zone);
        return new DateTimeOffset(local.Year, local.Month, 1, 0, 0, 0, zone).AddMonths(1);
    }

    /// <summary>The tables write their windows in milliseconds of Korea's wall clock; a window ends after its last.</summary>
    private static DateTimeOffset FromGameScale(long time) =>
        DateTimeOffset.FromUnixTimeMilliseconds(GameCalendar.FromKoreaScale(time) + 1);
}
