namespace BloomDrop.Game;

/// <summary>A temporary rate of a gacha or craft prize, with its window on the UTC+9 scale.</summary>
public class ChanceUpData
{
    public int RATE;
    public long STDT;
    public long EDDT;

    /// <summary>Whether it runs now. Without any bound it never does.</summary>
    public bool IsValid() =>
        (STDT != 0 || EDDT != 0) && GameCalendar.IsWithin(NetworkManager.Instance.GetCurrentKoreaTime(), STDT, EDDT);
}
