namespace BloomDrop.Game;

// Shell.
/// <summary>The attendance calendar of a season.</summary>
public sealed class UISeasonAttendance : QMLayer
{
}
