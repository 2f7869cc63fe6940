namespace BloomDrop.Game;

// Shell.
/// <summary>The friends screen.</summary>
public sealed class UIFriend : QMLayer
{
    public enum kNOTIFY
    {
        Refresh,
        UpdateUI,
    }
}
