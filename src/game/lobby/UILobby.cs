namespace BloomDrop.Game;

// Shell.
/// <summary>The player's lobby.</summary>
public sealed class UILobby : QMLayer
{
    public enum kNOTIFY
    {
        ShowNotice,
        ShowAttendance,
    }

    public static void ResetAttendance() { }
}
