namespace BloomDrop.Game;

// Shell.
/// <summary>The lobby's menu.</summary>
public sealed class UIMenuPopup : QMLayer
{
    public enum kNOTIFY
    {
        UpdateAlert,
    }

    public Action? DisposeCallback { get; set; }
}
