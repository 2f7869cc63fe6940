namespace BloomDrop.Game;

// Shell.
/// <summary>Opens the shared dialogs.</summary>
public sealed class PopupManager : SingletonObject<PopupManager>
{
    public void InitializationBundle() { }

    public void ShowCatConfirm(string text, Action? confirmCallback = null) { }

    public void ShowCatConfirm(int bundleTextcode, Action? confirmCallback = null) { }

    public void ShowCatConfirm(string text, int fontSize, Action? confirmCallback) { }

    public void ShowCatYesNo(string text, Action? confirmCallback, Action? cancelCallback = null) { }

    public void ShowCatYesNo(int bundleTextCode, Action? confirmCallback, Action? cancelCallback = null) { }

    public void ShowRewardPopup(List<ItemData>? rewardList, UIItemRewardPopup.kAD_TYPE adType, Action? endCallback) { }
}
