namespace BloomDrop.Game;

// Shell.
/// <summary>The monthly attendance calendar.</summary>
public sealed class UIMonthlyAttendance : QMLayer
{
}
