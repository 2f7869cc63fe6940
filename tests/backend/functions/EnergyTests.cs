/*
 * Tests how energy returns with time and through drinks. The constructor sets the rules before the
 * player signs in with a full gauge: a cap of 10, 2 energy for every 60 seconds, 7 for a drink,
 * and drinks that last 100 seconds. Each test moves the backend's clock, sends a charge or drink
 * request, and then reads the player's energy.
 */
namespace BloomDrop.Backend.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly TestBackend _backend = new(withContent: false);
    private readonly TestPlayer _ann;

    public EnergyTests()
    {
        _backend.SetValues(
            (ValueKey.MaxEnergy, 10),
            (ValueKey.EnergyChargeTime, 60),
            (ValueKey.EnergyPerCharge, 2),
            (ValueKey.EnergyPerDrink, 7),
            (ValueKey.DrinkLifetime, 100));
        _ann = _backend.SignIn();
    }

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Paying 7 leaves 3. After 150 seconds two full charges make it 7, and the recharge time moves
    /// by 120, so the other 30 seconds still count towards the next charge. After 600 seconds ten
    /// charges would bring 20, but the cap holds it at 10.
    /// </summary>
    [Theory]
    [InlineData(59, 3, 0)]
    [InlineData(60, 5, 60)]
    [InlineData(150, 7, 120)]
    [InlineData(600, 10, 600)]
    public void Energy_comes_back_from_the_moment_it_was_spent_up_to_the_cap(int seconds, int energy, int clockMoved)
    {
        // This hour with a full gauge must not count as charging time once energy is spent.
        _backend.Clock.Advance(TimeSpan.FromHours(1));
        var spentAt = _backend.Now;
        _ann.Edit(player => player.Pay(ItemCodes.Energy, 7));
        _backend.Clock.Advance(TimeSpan.FromSeconds(seconds));

        _ann.Call(kAPI_NAME_ENERGY, kAPI_TYPE_ENERGY_CHARGE);

        Assert.Equal(energy, _ann.Holding(ItemCodes.Energy));
        // The stored time is in milliseconds.
        Assert.Equal(spentAt + clockMoved * 1000, _ann.State.Energy.RechargeDt);
    }

    // The cap goes from 10 to 20 after hours at or above it: how, the energy held, seconds later, the energy then.
    public static TheoryData<string, int, int, int> RaisedCaps => new()
    {
        { "a VIP level", 10, 60, 11 },
        { "a VIP level", 10, 59, 10 },
        { "a VIP level", 15, 60, 16 },
        { "new content", 10, 60, 11 },
        { "new content", 15, 120, 17 },
    };

    [Theory]
    [MemberData(nameof(RaisedCaps))]
    public void A_full_gauge_starts_charging_when_its_cap_is_raised(string how, int energy, int seconds, int energyThen)
    {
        _backend.SetValues((ValueKey.EnergyPerCharge, 1));
        _backend.Tables.Replace("VIP", new VipRow { Level = 1, MaxAp = 20 });
        // The gauge already holds 10, so this adds 0 or 5; a grant may go past the cap.
        _ann.Edit(player => player.Grant(ItemCodes.Energy, energy - 10));
        // None of these hours may be credited when the cap rises: 60 seconds later 10 has become
        // 11 and not 20.
        _backend.Clock.Advance(TimeSpan.FromHours(5));

        if (how == "a VIP level")
        {
            _ann.Call(kAPI_NAME_VIP, kAPI_TYPE_LEVEL_UP);
        }
        else
        {
            // The backend learns of a full gauge when the player asks for something.
            _ann.Refresh();
            _backend.SetValues((ValueKey.MaxEnergy, 20));
        }

        _backend.Clock.Advance(TimeSpan.FromSeconds(seconds));
        _ann.Call(kAPI_NAME_ENERGY, kAPI_TYPE_ENERGY_CHARGE);

        Assert.Equal(energyThen, _ann.Holding(ItemCodes.Energy));
    }

    [Fact]
    public void A_drink_fills_past_the_cap_once_and_only_while_it_is_fresh()
    {
        _ann.Edit(player => player.Grant(ItemCodes.EnergyDrink, 2));
        // Each argument is a small JSON object that names one drink by uid with a count of 1. The
        // list is built at once, because using a drink changes the dictionary it is read from.
        var drinks = _ann.State.EnergyDrink.Keys.Select(uid => ("UID_LIST", (object)$$"""{"{{uid}}":1}""")).ToList();

        _ann.Call(kAPI_NAME_ENERGY, kAPI_TYPE_ENERGY_BY_DRINK, drinks[0]);
        // The gauge was full at 10, and the drink adds its whole 7.
        Assert.Equal(17, _ann.Holding(ItemCodes.Energy));
        _ann.AssertRefused(ErrorCode.NotOwned, kAPI_NAME_ENERGY, kAPI_TYPE_ENERGY_BY_DRINK, drinks[0]);

        // 102 seconds is just past the lifetime of 100.
        _backend.Clock.Advance(TimeSpan.FromSeconds(102));
        _ann.AssertRefused(ErrorCode.DrinkExpired, kAPI_NAME_ENERGY, kAPI_TYPE_ENERGY_BY_DRINK, drinks[1]);
        // The refresh tells of the expired drink as a null under its uid, and of no other drink.
        Assert.Null(Assert.Single(_ann.Refresh()["ENERGY_DRINK"]!.AsObject()).Value);
    }
}
