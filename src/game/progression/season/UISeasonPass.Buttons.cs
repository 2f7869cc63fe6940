/*
 * Handles the taps on the season pass: the stores, the feeding screen, the two purchases, the page
 * buttons, the tutorial and the season game. The handlers first go through OnTouchButton, which
 * clicks and puts away an open reward popup. Screens that can change what the pass shows bring it
 * up to date again through their closing callback.
 */
namespace BloomDrop.Game;

// The buttons, and the way into a season game.
public sealed partial class UISeasonPass
{
    private const int kTEXT_SPECIAL_PASS_FIRST = 10366;
    private const int kTEXT_NO_SEASON_PLAY = 90504;

    public void OnTouchAp()
    {
        OnTouchButton();
        // Show does more than Refresh: it first checks that this pass is still the open layer and
        // that its season is not over.
        Layers.Open<UIEnergyPopupStore>(Constants.kPREFAB_UI_POPUP_STORE_ENERGY, onClosed: Show);
    }

    public void OnTouchSubCoin()
    {
        OnTouchButton();
        Hide();
        Layers.Open<UIStore>(Constants.kPREFAB_UI_STORE, onClosed: Layers.Show<UISeasonPass>);
        // The category can be asked for only once the store is open to receive the notice.
        Layers.Notify<UIStore>(UIStore.kNOTIFY.ShowSubCoinCategory);
    }

    public void OnTouchSeasonMode()
    {
        OnTouchButton();
        // The games have a date window of their own, apart from the season's, so the pass can be
        // open while play is not.
        if (!Tables.IsValidContent(ContentDateTableData.kTYPE.SeasonPlay))
        {
            ToastManager.Instance.ShowVadivoruToast(kTEXT_NO_SEASON_PLAY);
            return;
        }

        Layers.Open<UIStageGateway>(
            Constants.kPREFAB_UI_STAGE_GATEWAY,
            gateway => gateway.UpdateSeasonUI(DataManager.Instance.CurrentSeason, NeedAP, SeasonPlay));
    }

    public void OnTouchFeed()
    {
        OnTouchButton();
        Layers.Open<UISeasonPassFeed>(Constants.kPREFAB_UI_SEASON_PASS_FEED, onClosed: Refresh);
    }

    public void OnTouchPurchaseSpecialPass()
    {
        OnTouchButton();
        ShowPaymentPopup(SpecialPassIndex);
    }

    public void OnTouchPurchaseRoyalPass()
    {
        OnTouchButton();
        // The royal pass is sold only to holders of the special pass; others get a toast instead
        // of the payment popup.
        if (User.HasSeasonPass(SpecialPassIndex))
            ShowPaymentPopup(RoyalPassIndex);
        else
            ToastManager.Instance.ShowCatToast(kTEXT_SPECIAL_PASS_FIRST);
    }

    public void OnTouchLeftButton() => OnTouchPage(kCONTENT_MODE.Reward);

    public void OnTouchRightButton() => OnTouchPage(kCONTENT_MODE.Achievement);

    public void OnTouchTutorial()
    {
        OnTouchButton();
        PlayTutorial();
    }

    private static void ShowPaymentPopup(int storeIndex)
    {
        if (Tables.GetStoreData(storeIndex) is not { } product)
            return;

        Layers.Open<UISeasonPassPaymentPopup>(
            Constants.kPREFAB_UI_SEASON_PASS_PAYMENT_POPUP,
            popup => popup.UpdateUI(product));
    }

    /// <summary>
    /// Runs as the gateway's callback, so the stage is looked up when play begins, not when the
    /// gateway opens.
    /// </summary>
    private static void SeasonPlay()
    {
        if (Tables.GetSeasonStageData() is not { } stage)
            return;

        Layers.Open<UIInGame>(
            Constants.kPREFAB_UI_INGAME,
            game =>
            {
                // Both layers are hidden before the game starts, and the last callback shows them
                // again.
                Layers.Hide<UIStore>();
                Layers.Hide<UISeasonPass>();
                game.InitGame(InGameManager.kGAME_MODE.Season, stage);
            },
            () =>
            {
                Layers.Show<UIStore>();
                Layers.Show<UISeasonPass>();
            });
    }

    private void OnTouchPage(kCONTENT_MODE mode)
    {
        OnTouchButton();
        m_CurrentMode = mode;
        UpdateContent();
    }

    private void OnTouchButton()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        HideRewardInfoPopup();
    }
}
