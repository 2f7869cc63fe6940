namespace BloomDrop.Game;

/// <summary>A picture notice with its window on the device's local clock.</summary>
public class NoticeTableData
{
    public int SORT;
    public string IMAGE_NAME = "";
    public long STDT;
    public long EDDT;
    public string OPEN_URL = "";

    /// <summary>Whether it is shown now. A notice that lacks either bound always is.</summary>
    public bool IsValidTime() =>
        STDT == 0 || EDDT == 0 || GameCalendar.IsWithin(NetworkManager.Instance.GetCurrentLocalTime(), STDT, EDDT);
}
