namespace BloomDrop.Game;

/// <summary>Counts down to the next energy charge and then asks for it. The backend decides what is given.</summary>
public sealed class EnergyManager : SingletonGameObject<EnergyManager>
{
    private const int kIDLE = -1;

    /// <summary>Longer than any play; the timer is re-armed when it is over.</summary>
    private const int kPOSTPONED = 100000;

    private int m_RemainTime = kIDLE;
    private float m_Tick;
    private bool m_IsChargeRequested;
    private bool m_IsPostponed;

    private static long ChargeMilliseconds =>
        TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_CHARGE_TIME) * GameCalendar.Second;

    private static long MillisecondsSinceCharge =>
        NetworkManager.Instance.GetCurrentTime() - DataManager.Instance.UserData.ENERGY.RECHARGE_DT;

    /// <summary>Re-arms the timer from the player's state.</summary>
    public void Initialization()
    {
        m_Tick = 0;
        m_IsChargeRequested = false;
        m_IsPostponed = false;
        UpdateRemainTime();
    }

    /// <summary>Seconds until the next charge; negative while the energy is full.</summary>
    public int GetRechargeSeconds() => m_RemainTime;

    public int GetCurrentEnergy() => DataManager.Instance.GetItemQty(kITEM.AP);

    public int GetMaxEnergy() => DataManager.Instance.UserData.GetMaxEnergy();

    /// <summary>Seconds until the energy is full; negative when it is, or is about to be.</summary>
    public int GetSecondsUntilFull()
    {
        var missing = GetMaxEnergy() - GetCurrentEnergy();
        if (missing <= 0)
            return kIDLE;

        var perCharge = TableManager.Instance.GetValue(Constants.kVALUE_ENERGY_CHARGE_QUANTITY);
        var charges = perCharge == 0 ? 0 : missing / perCharge;
        return (int)((charges * ChargeMilliseconds - MillisecondsSinceCharge) / GameCalendar.Second);
    }

    protected override void OnUpdate()
    {
        // A story read again from the album, or a game whose report was given up, ends without any answer.
        if (m_IsPostponed && !PlayUnderWay.IsNow)
            Initialization();

        if (m_RemainTime == kIDLE || m_IsChargeRequested)
            return;

        m_Tick += Time.Delta;
        if (m_Tick < 1)
            return;

        m_Tick--;
        m_RemainTime = Math.Max(0, m_RemainTime - 1);

        // The count drops the fraction of a second, so it can run out a moment before the charge is due.
        if (m_RemainTime == 0 && MillisecondsSinceCharge >= ChargeMilliseconds && !NetworkManager.Instance.IsWaiting)
            ChargeEnergy();
    }

    private void UpdateRemainTime() =>
        m_RemainTime = DataManager.Instance.HasUserData && GetCurrentEnergy() < GetMaxEnergy()
            ? (int)(Math.Max(0, ChargeMilliseconds - MillisecondsSinceCharge) / GameCalendar.Second)
            : kIDLE;

    private void ChargeEnergy()
    {
        if (PlayUnderWay.IsNow)
        {
            m_IsPostponed = true;
            m_RemainTime = kPOSTPONED;
            return;
        }

        m_IsChargeRequested = true;
        NetworkManager.Instance.ReqChargeEnergy(null);
    }
}
