namespace BloomDrop.Game;

/// <summary>A prize and its weight in a draw.</summary>
public class ProbabilityData : ItemData
{
    /// <summary>0 for every season.</summary>
    public int SEASON;

    public int RATE;
    public ChanceUpData CHANCE_UP = new();

    public int GetRate() => CHANCE_UP.IsValid() ? CHANCE_UP.RATE : RATE;

    public bool IsChanceUp() => RATE < GetRate();
}
