/*
 * Fills one grid with the event's days and writes the length of the event's window into the
 * explanation, as the drawing step that BaseAttendance calls.
 */
namespace BloomDrop.Game;

/// <summary>The calendar of an event.</summary>
public sealed class UIEventAttendance : BaseAttendance
{
    private const int kTEXT_EXPLAIN = 13008;
    private const int kTEXT_EVENT_NAME = 13014;

    private ScrollView m_ScrollView = null!;
    private Label m_LabelOfTitleExplain = null!;

    public override void Initialization()
    {
        m_ScrollView.OnDragStart.Add(HideItemInfo);
        base.Initialization();
    }

    protected override void UpdateUI()
    {
        UpdateUI(GetAttendanceTableDatas(), UIAttendanceSlot.kSLOT_TYPE.EventSlot, m_Grid);
        m_ScrollView.ResetPosition();

        var window = Tables.GetContentDate(ContentDateTableData.kTYPE.EventAttendance) ?? new DateTimeData();
        // Rounds instead of cutting off, so a window that ends just short of a full day still
        // counts it: 6.99 days become 7.
        var days = Math.Round((double)(window.EDDT - window.STDT) / GameCalendar.Day, MidpointRounding.ToEven);
        m_LabelOfTitleExplain.Text = Texts.Format(kTEXT_EXPLAIN, Texts.Get(kTEXT_EVENT_NAME), (int)days);
    }
}
