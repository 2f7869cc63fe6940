namespace BloomDrop.Game;

// Which season, episode or event is open by the backend's clock. Of overlapping windows the first row wins.
public sealed partial class TableManager
{
    /// <summary>The number of the open season, episode or event; 0 when none is open.</summary>
    public int GetContentValue(ContentDateTableData.kTYPE type) => OpenContents(type).FirstOrDefault()?.VALUE ?? 0;

    public bool IsValidContent(ContentDateTableData.kTYPE type) => OpenContents(type).Any();

    public bool IsValidContent(ContentDateTableData.kTYPE type, int value) =>
        OpenContents(type).Any(row => row.VALUE == value);

    public int GetContentPeriod(ContentDateTableData.kTYPE type) => OpenContents(type).FirstOrDefault()?.PERIOD ?? 0;

    public DateTimeData? GetContentDate(ContentDateTableData.kTYPE type) => OpenContents(type).FirstOrDefault()?.DATE;

    /// <summary>The row that ended last or, while none has ended, the one that will end last.</summary>
    public ContentDateTableData? GetContentLastData(ContentDateTableData.kTYPE type)
    {
        var now = NetworkManager.Instance.GetCurrentKoreaTime();
        var rows = m_ListOfContentDateDta.FindAll(row => row.TYPE == type);
        return rows.Where(row => row.DATE.EDDT < now).MaxBy(row => row.DATE.EDDT) ?? rows.MaxBy(row => row.DATE.EDDT);
    }

    private IEnumerable<ContentDateTableData> OpenContents(ContentDateTableData.kTYPE type)
    {
        var now = NetworkManager.Instance.GetCurrentKoreaTime();
        return m_ListOfContentDateDta.Where(row => row.TYPE == type && row.DATE.IsValid(now));
    }
}
