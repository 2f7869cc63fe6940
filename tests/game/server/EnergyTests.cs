/*
 * Checks how energy recharges over time: the countdown, the request for a charge that is due, and
 * the reminder for a player who is away. The tests merge a state with an amount and a time of last
 * charge, then read the manager or step frames and look at what reached the backend. One unit
 * takes 300 seconds and five units are full.
 */
namespace BloomDrop.Game.Tests;

public sealed class EnergyTests : DataFixture
{
    private const int ChargeSeconds = 300;
    private const int MaxEnergy = 5;

    private readonly ScriptedBackend _backend;

    public EnergyTests()
    {
        _backend = new ScriptedBackend(Host);
        SetValue(Constants.kVALUE_ENERGY_CHARGE_TIME, ChargeSeconds);
        SetValue(Constants.kVALUE_ENERGY_CHARGE_QUANTITY, 1);
        SetValue(Constants.kVALUE_MAX_ENERGY, MaxEnergy);
    }

    /// <summary>
    /// With 100 of 300 seconds gone, 200 remain. A charge long overdue stays at 0, which leaves -1
    /// free to mean full.
    /// </summary>
    [Theory]
    [InlineData(MaxEnergy, 100, -1)]
    [InlineData(3, 100, 200)]
    [InlineData(3, 5000, 0)]
    public void The_countdown_is_negative_only_while_the_energy_is_full(int energy, int secondsAgo, int countdown)
    {
        Merge(State(energy, Now - secondsAgo * 1000));

        Assert.Equal(countdown, EnergyManager.Instance.GetRechargeSeconds());
    }

    [Theory]
    [InlineData(-60_000)]
    [InlineData(2_900)]
    public void A_charge_is_asked_for_once_and_not_before_it_is_due(int dueIn)
    {
        var start = Now;
        Merge(State(3, start + dueIn - ChargeSeconds * 1000));
        // The answer moves the last charge to the due time, so the next one is 300 seconds off and
        // the five seconds below must show a single call.
        _backend.Answer = State(4, start + Math.Max(0, dueIn));

        _backend.Run(Math.Max(0, dueIn) / 1000f);
        Assert.Empty(_backend.Calls);
        _backend.Run(5);

        Assert.Single(_backend.Calls);
        Assert.Equal(4, EnergyManager.Instance.GetCurrentEnergy());
    }

    /// <summary>
    /// From 3 to 5 takes two charges, 600 seconds, of which 100 have passed, leaving 500.
    /// </summary>
    [Theory]
    [InlineData(3, true, 500)]
    [InlineData(3, false, null)]
    [InlineData(MaxEnergy, true, null)]
    public void An_absent_player_is_reminded_when_the_energy_is_full(int energy, bool isWanted, int? seconds)
    {
        Merge(State(energy, Now - 100_000));
        Data.SettingData.CHARGE_ITEM_ALARM = isWanted;
        PushManager.Instance.Initialization();

        Runtime.SetFocus(false);
        // The cast to a nullable makes an empty list give null instead of 0; two reminders would
        // throw.
        Assert.Equal(seconds, _backend.Reminders.Values.Select(delay => (int?)delay.TotalSeconds).SingleOrDefault());

        Runtime.SetFocus(true);
        Assert.Empty(_backend.Reminders);
    }

    private static string State(int energy, long lastCharge) => $$"""
        { "ITEM": { "1": { "ITEM_CODE": 1003, "QTY": {{energy}} } }, "ENERGY": { "RECHARGE_DT": {{lastCharge}} } }
        """;
}
