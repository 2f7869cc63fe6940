namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>The level itself rises only when the player claims it.</summary>
    public void AddExperience(int amount) => State.Profile.Exp = Capped(State.Profile.Exp, amount);

    /// <summary>The VIP level itself rises only when the player claims it.</summary>
    public void AddVipExperience(int amount) => State.Vip.Exp = Capped(State.Vip.Exp, amount);

    /// <summary>The pass's level follows its experience at once, up to the last level.</summary>
    public void AddSeasonExperience(int amount)
    {
        var pass = State.SeasonPass;
        var fullExp = SeasonPassRows.MaxBy(row => row.Level)?.Exp ?? 0;
        pass.Exp = Math.Min(Capped(pass.Exp, amount), fullExp);
        var reached = SeasonPassRows.Where(row => row.Exp <= pass.Exp).Select(row => row.Level);
        pass.Level = reached.Append(pass.Level).Max();

        // A finished pass takes no more feeds, so finishing it stands in for any that an achievement still wants.
        if (pass.Exp == fullExp)
            CountBest(Deed.FeedSeasonPass, int.MaxValue);
    }
}
