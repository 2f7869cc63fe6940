namespace BloomDrop.Game;

// Shell.
/// <summary>Counts down to the next energy charge.</summary>
public sealed class EnergyManager : SingletonGameObject<EnergyManager>
{
    public void Initialization() { }
}
