namespace BloomDrop.Backend;

/// <summary>The rows of the VALUE table. Times are in seconds.</summary>
public static partial class ValueKey
{
    public const int ItemUsesPerRun = 1000;
    public const int MaxEnergy = 1100;
    public const int EnergyChargeTime = 1102;
    public const int EnergyPerCharge = 1103;
    public const int EnergyPerDrink = 1104;
    public const int DrinkLifetime = 1105;
}
