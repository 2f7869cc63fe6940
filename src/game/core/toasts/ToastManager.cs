namespace BloomDrop.Game;

// Shell.
/// <summary>Shows toasts.</summary>
public sealed class ToastManager : SingletonGameObject<ToastManager>
{
    public void ShowObtainToast(int itemCode, UserItemData.kTYPE type, int qty) { }

    public void ShowObtainToast(params IEnumerable<ItemData> datas) { }

    public void ShowAchievementToast(AchievementTableData.kTYPE type) { }

    public void ShowVadivoruToast(int textCode, bool isBundle = true) { }

    public void ShowVadivoruToast(string text) { }

    public void ShowBlueToast(int textCode, bool isBundle = true) { }

    public void ShowBlueToast(string text) { }

    public void ShowCatToast(int textCode, bool isBundle = true) { }

    public void ShowCatToast(string text) { }

    public void ShowMiniGameToast(StageListTableData.kTYPE type, Action? onEnd) { }
}
