namespace BloomDrop.Game;

/// <summary>Opens the shared dialogs. A second one of a kind never waits: it opens over the first.</summary>
public sealed class PopupManager : SingletonObject<PopupManager>
{
    public void Initialization() => Pools.Create<UICatPopup>(Constants.kPREFAB_UI_POPUP_CAT);

    /// <summary>Makes the pools of the dialogs that need art or texts from the bundles.</summary>
    public void InitializationBundle()
    {
        Pools.Create<UIItemRewardPopup>(Constants.kPREFAB_UI_ITEM_REWARD_POPUP);
        Pools.Create<UIVadivoruPopup>(Constants.kPREFAB_UI_POPUP_VADIVORU);
        Pools.Create<UICatPayPopup>(Constants.kPREFAB_UI_POPUP_CAT_PAY);
        Pools.Create<UICraftPopup>(Constants.kPREFAB_UI_POPUP_CRAFT);
    }

    public void ShowCatConfirm(int bundleTextcode, Action? confirmCallback = null) =>
        ShowCatConfirm(Texts.Get(bundleTextcode), confirmCallback);

    public void ShowCatConfirm(string text, Action? confirmCallback = null) => ShowCatConfirm(text, 0, confirmCallback);

    public void ShowCatConfirm(string text, int fontSize, Action? confirmCallback) => Open<UICatPopup>(popup =>
    {
        popup.UpdateUI(text, confirmCallback, null);
        popup.UpdateFontSize(fontSize);
        popup.UpdateConfirmButton();
    });

    /// <inheritdoc cref="ShowCatYesNo(string, Action?, Action?)"/>
    public void ShowCatYesNo(int bundleTextCode, Action? confirmCallback, Action? cancelCallback = null) =>
        ShowCatYesNo(Texts.Get(bundleTextCode), confirmCallback, cancelCallback);

    /// <summary>The back key closes the question without either callback.</summary>
    public void ShowCatYesNo(string text, Action? confirmCallback, Action? cancelCallback = null) =>
        Open<UICatPopup>(popup =>
        {
            popup.UpdateUI(text, confirmCallback, cancelCallback);
            popup.UpdateYesNoButton();
        });

    public void ShowVadivoru(int bundleTextcode, Action? confirmCallback) =>
        Open<UIVadivoruPopup>(popup => popup.UpdateUI(Texts.Get(bundleTextcode), confirmCallback));

    public void ShowCraftPopup(int textCode, Action? callback = null) =>
        Pools.Pop<UICraftPopup>().Show(textCode, callback);

    public void ShowCatPayPopup(int bundleTextcode, int itemCode, int qty, Action? callback) =>
        Open<UICatPayPopup>(popup => popup.UpdateUI(bundleTextcode, itemCode, qty, callback));

    /// <summary>The callback runs only when the player confirms and holds the price.</summary>
    public void ShowPaymentPopup(int itemCode, int payItemCode, int price, Action? callback) =>
        Open<UIPaymentPopup>(popup => popup.UpdateUI(itemCode, payItemCode, price, callback));

    /// <inheritdoc cref="ShowPaymentPopup(int, int, int, Action?)"/>
    public void ShowPaymentPopup(StoreTableData data, Action? callback) =>
        Open<UIPaymentPopup>(popup => popup.UpdateUI(data, callback));

    /// <summary>The callback runs when the popup closes, or at once when there is nothing to show.</summary>
    public void ShowRewardPopup(List<ItemData>? rewardList, UIItemRewardPopup.kAD_TYPE adType, Action? endCallback)
    {
        if (rewardList is { Count: > 0 })
            Open<UIItemRewardPopup>(popup => popup.UpdateUI(rewardList, adType, endCallback));
        else
            endCallback?.Invoke();
    }

    private static void Open<T>(Action<T> fill) where T : QMLayer
    {
        var popup = Pools.Pop<T>();
        fill(popup);
        popup.Show();
    }
}
