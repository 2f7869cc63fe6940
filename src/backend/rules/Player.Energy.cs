namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>Where recharging stops. Rewards and drinks may go above it.</summary>
    public int MaxEnergy => VipLevel?.MaxAp ?? Tables.Value(ValueKey.MaxEnergy);

    /// <summary>Adds the charges that have come due, keeping the time already run towards the next one.</summary>
    /// <remarks>
    /// A full gauge does not charge, so its clock waits at now: room made later, by spending or by a higher cap, takes
    /// a whole charge time to fill.
    /// </remarks>
    public void Recharge()
    {
        var clock = State.Energy;
        var missing = MaxEnergy - Holding(ItemCodes.Energy);
        if (missing <= 0)
            clock.RechargeDt = Now;
        var interval = Tables.Value(ValueKey.EnergyChargeTime) * GameCalendar.Second;
        if (missing <= 0 || interval <= 0)
            return;

        // A clock that was set back must not stop energy until it has caught up.
        clock.RechargeDt = Math.Min(clock.RechargeDt, Now);
        var charges = (Now - clock.RechargeDt) / interval;
        var gained = (int)Math.Min(missing, charges * Tables.Value(ValueKey.EnergyPerCharge));
        if (gained == 0)
            return;

        AddToStack(ItemCodes.Energy, gained);
        clock.RechargeDt = gained == missing ? Now : clock.RechargeDt + charges * interval;
        clock.ChargeCount++;
    }

    /// <summary>Turns one drink into energy.</summary>
    public void Drink(long uid)
    {
        Refuse.Unless(State.EnergyDrink.Remove(uid), ErrorCode.NotOwned);
        Refuse.If(IsExpiredDrink(uid), ErrorCode.DrinkExpired);
        Grant(ItemCodes.Energy, Tables.Value(ValueKey.EnergyPerDrink));
    }

    private void SpendEnergy(int qty)
    {
        Recharge();
        Take(ItemCodes.Energy, qty, ErrorCode.NotEnoughEnergy);
        Count(Deed.SpendEnergy, qty);
    }

    private void AddDrinks(int qty)
    {
        for (var i = 0; i < qty; i++)
            State.EnergyDrink[World.NextUid()] = Now;
    }

    // A drink's uid is the time it was made. The game lists it for one more second than it lasts.
    private bool IsExpiredDrink(long uid) =>
        Now >= uid + (Tables.Value(ValueKey.DrinkLifetime) + 1L) * GameCalendar.Second;

    private void DropExpiredDrinks()
    {
        foreach (var uid in State.EnergyDrink.Keys.Where(IsExpiredDrink).ToList())
            State.EnergyDrink.Remove(uid);
    }
}
