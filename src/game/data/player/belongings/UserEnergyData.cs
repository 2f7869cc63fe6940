namespace BloomDrop.Game;

/// <summary>The state of the energy recharge.</summary>
public class UserEnergyData
{
    public long RECHARGE_DT;
    public int CHARGE_COUNT;
}
