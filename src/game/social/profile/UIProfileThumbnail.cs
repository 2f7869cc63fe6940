namespace BloomDrop.Game;

// Shell.
/// <summary>The player's photo, frame and level.</summary>
public sealed class UIProfileThumbnail : QMObject
{
    public void UpdateUI() { }

    public void UpdateAlert() { }
}
