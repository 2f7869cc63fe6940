/*
 * Picks the art for payment popups, the stores and packages. Prices are drawn either by the item's
 * number or by a currency word from CurrencySprite, depending on the atlas. Buttons get a normal
 * and a pressed sprite together, because a button keeps those names apart from the sprite it
 * shows.
 */
namespace BloomDrop.Game;

// The stores and what is paid there.
public sealed partial class SpriteManager
{
    /// <summary>
    /// The background is named by word, not number, so it covers only the currencies that
    /// CurrencySprite and SkeinSprite know.
    /// </summary>
    public void UpdatePaymentPopupAssetBG(Sprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Popup, CurrencySprite("bg_asset_", itemCode));

    public void UpdatePaymentPopupPaymentBG(Sprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Popup, CurrencySprite("bg_payment_asset_", itemCode));

    /// <summary>The sprite keeps its atlas. Item 0 stands for a product without an item price.</summary>
    public void UpdatePaymentPopupAsset(Button button, Sprite sprite, int itemCode)
    {
        // The names without an item follow no common pattern with the numbered ones, so both are
        // written out. Item 7 gives "btn_round_180_7_on" and "btn_round_180_7_off".
        var normal = itemCode == 0 ? "btn_round_blue_180_on" : $"btn_round_180_{itemCode}_on";
        UpdateSprite(sprite, normal);
        // The states are set directly because UpdateButton would also bind an atlas.
        SetStates(button, normal, itemCode == 0 ? "btn_round_off" : $"btn_round_180_{itemCode}_off");
    }

    public void UpdatePopupStoreIcon(Sprite sprite, kITEM item, int maxSize = 0) =>
        UpdateSprite(sprite, kATLAS.PopupStore, $"{item:D}", maxSize);

    public void UpdateStoreAssetBG(Sprite sprite, int itemCode) =>
        UpdateSprite(sprite, kATLAS.Store, $"bg_asset_{itemCode}");

    public void UpdateStoreItemIcon(Texture texture, int index) =>
        UpdateTexture(texture, kBUNDLE.Store, $"Store/{index}");

    public void UpdateStorePaymentAssetBG(Button button, Sprite sprite, int payItemCode)
    {
        // Pay item 0 means a cash price, giving "btn_purchase_cash_on", while pay item 7 gives
        // "btn_purchase_7_on".
        var name = payItemCode == 0 ? "btn_purchase_cash" : $"btn_purchase_{payItemCode}";
        UpdateButton(button, sprite, kATLAS.Store, $"{name}_on", $"{name}_off");
    }

    public void UpdateVipStorePaymentAssetBG(Button button, Sprite sprite, bool isPurchasenable)
    {
        // A slot that cannot be bought has the same sprite in both states, so it does not react to
        // a press.
        if (isPurchasenable)
            UpdateButton(button, sprite, kATLAS.Store, "vip_price_bg_on", "vip_price_bg_click_off");
        else
            UpdateButton(button, sprite, kATLAS.Store, "vip_price_bg_off", "vip_price_bg_off");
    }

    /// <summary>
    /// A subscription shares the monthly icon.
    /// </summary>
    public void UpdateStorePeriod(Sprite sprite, StoreTableData.kLIMITED_TYPE type) =>
        UpdateSprite(sprite, kATLAS.Package, type switch
        {
            StoreTableData.kLIMITED_TYPE.DailyLimited => "icon_daily",
            StoreTableData.kLIMITED_TYPE.WeeklyLimited => "icon_weekly",
            StoreTableData.kLIMITED_TYPE.Subscribe or StoreTableData.kLIMITED_TYPE.MonthlyLimited => "icon_monthly",
            _ => "",
        });

    public void UpdatePackageIcon(Sprite sprite, int index) => UpdateSprite(sprite, kATLAS.Package, $"{index}");

    public void UpdatePackageBG(Texture texture, int index) =>
        UpdateTexture(texture, kBUNDLE.Package, $"Package/BG/{index}");

    public void UpdatePackageReward(Texture texture, int index) =>
        UpdateTexture(texture, kBUNDLE.Package, $"Package/{index}");

    /// <summary>
    /// The reward and its background load the same picture for an index, so new art for one changes
    /// both.
    /// </summary>
    public void UpdatePackageRewardBG(Texture texture, int index) => UpdatePackageReward(texture, index);

    /// <summary>
    /// The doubled braces leave "{0}" in the text, so index 5 gives "Package/{0}/5". UpdateTexture
    /// then fills in the language and can try again with English, which a path with the language
    /// already written in would prevent.
    /// </summary>
    public void UpdatePackageName(Texture texture, int index) =>
        UpdateTexture(texture, kBUNDLE.Package, $"Package/{{0}}/{index}", Language);

    /// <summary>
    /// The lobby's decoration prices use this too. "bg_asset_" with Feather gives
    /// "bg_asset_feather", and items other than these two are passed on to SkeinSprite.
    /// </summary>
    private static string CurrencySprite(string prefix, int itemCode) => (kITEM)itemCode switch
    {
        kITEM.Acme => prefix + "acme",
        kITEM.Feather => prefix + "feather",
        _ => SkeinSprite(prefix, itemCode),
    };
}
