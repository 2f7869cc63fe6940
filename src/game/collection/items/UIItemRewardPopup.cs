namespace BloomDrop.Game;

// Shell.
/// <summary>The pooled popup that shows obtained items.</summary>
public sealed class UIItemRewardPopup : QMLayer
{
    public enum kAD_TYPE
    {
        None,
        Episode,
        Challenge,
    }

    public void UpdateUI(List<ItemData> list, kAD_TYPE adType, Action? disposeCallback) { }
}
