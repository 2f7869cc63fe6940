namespace BloomDrop.Game;

/// <summary>What the store's payment popups have in common.</summary>
internal static class Purchases
{
    /// <summary>The purchase went through: the open shops count again and the popup closes.</summary>
    public static void Complete<TPopup>() where TPopup : QMLayer
    {
        Sfx.Play(kSOUND_SFX.BuyItem);
        Layers.Notify<UIStore>(UIStore.kNOTIFY.UpdateAssets);
        Layers.Notify<UIStore>(UIStore.kNOTIFY.UpdateAlarm);
        Layers.Notify<UIVipShop>(UIVipShop.kNOTIFY.UpdateAsset);
        Layers.Notify<UISeasonPass>(UISeasonPass.kNOTIFY.Refresh);
        Layers.Close<TPopup>();
    }
}
