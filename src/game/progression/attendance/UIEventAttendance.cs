namespace BloomDrop.Game;

// Shell.
/// <summary>The attendance calendar of an event.</summary>
public sealed class UIEventAttendance : QMLayer
{
}
