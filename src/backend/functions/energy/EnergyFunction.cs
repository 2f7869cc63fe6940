namespace BloomDrop.Backend;

/// <summary>The "energy" function: recharging by time and by drinks.</summary>
public static class EnergyFunction
{
    /// <summary>The game's timer only paces these requests, so an early one is no error.</summary>
    [Handles(Api.kAPI_NAME_ENERGY, Api.kAPI_TYPE_ENERGY_CHARGE)]
    public static void Charge(Request request) => request.Player.Recharge();

    [Handles(Api.kAPI_NAME_ENERGY, Api.kAPI_TYPE_ENERGY_BY_DRINK)]
    public static void Drink(Request request)
    {
        var drinks = request.Args.Numbers<long>("UID_LIST");
        Refuse.Unless(drinks.Count > 0 && drinks.Values.All(count => count == 1), ErrorCode.BadValue);
        foreach (var uid in drinks.Keys)
            request.Player.Drink(uid);
    }
}
