namespace BloomDrop.Backend;

public sealed partial class Player
{
    private const int SeasonRotationDays = 5;

    /// <summary>The progress records of one list, by row index.</summary>
    public Dictionary<int, AchievementProgress> Achievements(AchievementKind kind) => kind switch
    {
        AchievementKind.Season => State.AchievementSeason,
        AchievementKind.Daily => State.AchievementDaily,
        AchievementKind.Weekly => State.AchievementWeekly,
        AchievementKind.Challenge => State.AchievementChallenge,
        _ => State.AchievementEpisode,
    };

    /// <summary>Raises a lifetime counter, which every achievement with that condition is judged by.</summary>
    public void Count(ConditionKind condition, int amount = 1)
    {
        var counter = State.AchievementCount.Ensure((int)condition);
        counter.Count = Capped(counter.Count, amount);
    }

    /// <summary>Adds to every achievement on offer that counts this <see cref="Deed"/>.</summary>
    /// <param name="subject">What it was done to. A row whose condition has a VALUE counts only that subject.</param>
    public void Count(string deed, int amount = 1, int subject = 0) =>
        Advance(deed, subject, count => Capped(count, amount));

    /// <summary>The same for a deed of which only the best try counts, such as a score.</summary>
    public void CountBest(string deed, int result, int subject = 0) =>
        Advance(deed, subject, count => Math.Max(count, result));

    /// <summary>
    /// Whether the player can see a row: their VIP level, its season and day, and its place in a chain.
    /// </summary>
    public bool IsOnOffer(AchievementKind kind, AchievementRow row)
    {
        var season = WindowOf(kind == AchievementKind.Challenge ? ContentKind.Challenge : ContentKind.Season).Value;
        var previous = Tables.Achievements(kind).FirstOrDefault(other => other.Next != 0 && other.Next == row.Index);
        return State.Vip.Level >= row.Vip
            && (row.Season == 0 || row.Season == season)
            && (kind != AchievementKind.Season || IsInRotation(row))
            && (previous is null || Achievements(kind).GetValueOrDefault(previous.Index) is { RewardDt: not 0 });
    }

    private bool IsInRotation(AchievementRow row)
    {
        var play = World.Window(ContentKind.SeasonPlay);
        var day = play.IsOpen ? GameCalendar.DaysBetween(GameCalendar.FromKoreaScale(play.Date.Stdt), Now) + 1 : 0;
        var turn = day % SeasonRotationDays;
        return row.DateType == 0 || row.DateType == (turn == 0 ? SeasonRotationDays : turn);
    }

    private void Advance(string deed, int subject, Func<int, int> advance)
    {
        var counting =
            from kind in Enum.GetValues<AchievementKind>()
            from row in Tables.Achievements(kind)
            where row.Condition.Type == ConditionKind.None && Deed.Of(kind, row) == deed
            where (row.Condition.Value == 0 || row.Condition.Value == subject) && IsOnOffer(kind, row)
            select (Records: Achievements(kind), Row: row);
        foreach (var (records, row) in counting)
        {
            var before = records.GetValueOrDefault(row.Index)?.Count ?? 0;
            var after = Math.Min(advance(before), row.Count);
            if (after > before)
                records.Ensure(row.Index).Count = after;
        }
    }
}
