namespace BloomDrop.Game;

// Shell.
/// <summary>The attendance calendar of new players.</summary>
public sealed class UINewbieAttendance : QMLayer
{
}
