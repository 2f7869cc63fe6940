namespace BloomDrop.Game;

// Shell.
/// <summary>Starts the game.</summary>
public sealed class Initialization : QMObject
{
    public static void RestartFromTitle() { }

    public void Restart(UITitle.kNOTIFY notify) { }
}
