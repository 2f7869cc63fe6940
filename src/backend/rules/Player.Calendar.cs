namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>The window of a kind of content that this player's state belongs to.</summary>
    public ContentWindow WindowOf(ContentKind kind) => State.Windows.GetValueOrDefault(kind, ContentWindow.None);

    /// <summary>Settles what only time changes: energy comes back, and old drinks and letters go.</summary>
    public void Refresh()
    {
        Recharge();
        DropExpiredDrinks();
        DropExpiredMail();
    }

    /// <summary>Runs before each of the player's own requests.</summary>
    internal void CatchUp()
    {
        // The game cannot unlearn a season, so that one changes at sign-in only.
        foreach (var kind in Enum.GetValues<ContentKind>().Where(kind => kind != ContentKind.Season))
            EnterWindow(kind);
        if (GameCalendar.StartOfDay(Now) > State.Today)
            TurnDay();
        Hooks.Run(Moment.Request, this);
        Obtained.Clear();
    }

    internal bool IsBehind(ContentKind kind) => !WindowOf(kind).IsSameAs(World.Window(kind));

    /// <summary>Starts a new window afresh, even when its number has been used before.</summary>
    internal void EnterWindow(ContentKind kind)
    {
        var previous = WindowOf(kind);
        var window = State.Windows[kind] = World.Window(kind);
        if (window.IsSameAs(previous))
            return;

        switch (kind)
        {
            case ContentKind.Season:
                State.SeasonPass = new SeasonPassProgress { Season = window.Value };
                State.AchievementSeason.Clear();
                break;
            case ContentKind.Challenge:
                State.Challenge.Remove(window.Value);
                State.AchievementChallenge.Clear();
                break;
            case ContentKind.PiggyBank:
                State.PiggyBank.Remove(window.Value);
                break;
        }
        Hooks.NewWindow(kind, this, previous);
    }

    private void TurnDay()
    {
        if (GameCalendar.StartOfWeek(Now) > State.Today)
        {
            State.AchievementWeekly.Clear();
            State.AchievementWeeklyBonus.Clear();
        }
        State.Today = GameCalendar.StartOfDay(Now);
        State.AchievementDaily.Clear();
        State.AchievementDailyBonus.Clear();
        State.Ad = new AdCounters();
        State.Energy.ChargeCount = 0;
        State.SeasonPass.DailyFeed = 0;
        State.Gift = new Gifts { Dt = State.Gift.Dt, Receive = State.Gift.Receive };
        Count(Deed.LogIn);
        Hooks.Run(Moment.DayTurn, this);
    }
}
