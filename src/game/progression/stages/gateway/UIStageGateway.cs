/*
 * Prepares one game, either a stage or a season, and lets the player in through the backend.
 * UpdateUI or UpdateSeasonUI must fill it first, since they set the mode, the energy needed and
 * the callback that starts the game. OnTouchPlay then enters directly, offers a video or leads to
 * the energy store, and both ways of entering end in PlayGame. The item store is a companion
 * layer: it is shown, hidden and closed together with this one, and follows the item selected
 * here.
 */
namespace BloomDrop.Game;

/// <summary>The popup before a game: it sells in-game items, and enters the stage for its energy.</summary>
public sealed class UIStageGateway : UIBasedClosableLayer
{
    private const int kTEXT_STAGE = 10500;
    private const int kTEXT_SEASON = 11246;

    private Label m_LabelOfStage = null!;
    private Label m_LabelOfAcme = null!;
    private Label m_LabelOfCatChip = null!;
    private Label m_LabelOfAP = null!;
    private Label m_LabelOfNeedAP = null!;
    private UIButtonSetting m_ButtonSettingOfItemBuy = null!;
    private List<UIStageItemButton> m_StageItemButtons = [];
    private StageListTableData m_Data = new();
    /// <summary>
    /// Null until an item is touched, and until then the buy button opens nothing.
    /// </summary>
    private kITEM? m_SelectedItem;
    private kMODE m_PlayMode;
    private int m_NeedAP;
    private Action? m_TouchCallback;

    public enum kMODE
    {
        Episode,
        Season,
    }

    /// <param name="onPlay">Starts the game, once the backend has let the player in.</param>
    public void UpdateUI(StageListTableData row, Action onPlay)
    {
        m_Data = row;
        UpdateStageName();
        Fill(kMODE.Episode, row.AP, onPlay);
    }

    /// <inheritdoc cref="UpdateUI"/>
    public void UpdateSeasonUI(int season, int needAP, Action onPlay)
    {
        // A season has no stage row, so m_Data is left alone here and the season's requests do not
        // use it.
        m_LabelOfStage.Text = $"{Texts.Get(kTEXT_SEASON)} {season}";
        Fill(kMODE.Season, needAP, onPlay);
    }

    public override void Show()
    {
        base.Show();
        Layers.Show<UIStageItemStore>();
        // Coming back from another store ends here, so the amounts and item counts are read again.
        Redraw();
    }

    public override void Hide()
    {
        base.Hide();
        Layers.Hide<UIStageItemStore>();
    }

    public override void Redraw()
    {
        UpdateAssets();
        UpdateInGameItem();
    }

    public override void DisposeObject()
    {
        // Once the layer is disposed, a late answer from the backend finds no callback to run.
        m_TouchCallback = null;
        Layers.Close<UIStageItemStore>();
    }

    public void OnTouchItem(kITEM item)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_SelectedItem = item;
        m_ButtonSettingOfItemBuy.UpdateState(true);
        // The store may not be open, and then only the selection changes; OnTouchBuyItem opens it
        // for the selected item.
        Layers.Get<UIStageItemStore>()?.UpdateUI(item);
    }

    public void OnTouchBuyItem()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (m_SelectedItem is not { } item)
            return;

        Layers.Open<UIStageItemStore>(Constants.kPREFAB_UI_STAGE_ITEM_STORE);
        Layers.Get<UIStageItemStore>()?.UpdateUI(item);
    }

    public void OnTouchPlay()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // Having exactly the energy needed is enough to enter. With 3 of 5, the player is offered
        // a video if a free stage is still valid, and otherwise the energy store. The toast is off
        // because both of these already answer the touch.
        if (DataManager.Instance.HasItemQty(kITEM.AP, m_NeedAP, isToast: false))
            Enter();
        else if (DataManager.Instance.UserData.AD.IsValidFreeStage())
            OfferFreePlay();
        else
            StepAsideFor<UIEnergyPopupStore>(Constants.kPREFAB_UI_POPUP_STORE_ENERGY);
    }

    public void OnTouchAcme() => Sfx.Play(kSOUND_SFX.ClickButton);

    public void OnTouchCatchip()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StepAsideFor<UICatChipPopupStore>(Constants.kPREFAB_UI_POPUP_STORE_CAT_CHIP);
    }

    public void OnTouchEnergy()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StepAsideFor<UIEnergyPopupStore>(Constants.kPREFAB_UI_POPUP_STORE_ENERGY);
    }

    private void Fill(kMODE mode, int needAP, Action onPlay)
    {
        m_PlayMode = mode;
        m_NeedAP = needAP;
        // The callback is only kept here; PlayGame runs it after the backend has accepted the
        // entry.
        m_TouchCallback = onPlay;
        m_ButtonSettingOfItemBuy.UpdateState(false);
        UpdateAP();
        Redraw();
    }

    private void UpdateStageName() => m_LabelOfStage.Text = Texts.Format(kTEXT_STAGE, m_Data.LABEL);

    private void UpdateAP() => m_LabelOfNeedAP.Text = $"-{m_NeedAP}";

    private void UpdateAssets()
    {
        m_LabelOfAcme.Text = $"{DataManager.Instance.GetItemQty(kITEM.Acme)}";
        m_LabelOfCatChip.Text = $"{DataManager.Instance.GetItemQty(kITEM.CatChip)}";
        m_LabelOfAP.Text = $"{DataManager.Instance.GetItemQty(kITEM.AP)}";
    }

    private void UpdateInGameItem() => m_StageItemButtons.ForEach(button => button.UpdateUI());

    private void Enter()
    {
        if (m_PlayMode == kMODE.Season)
            NetworkManager.Instance.ReqPlaySeason(PlayGame);
        else
            NetworkManager.Instance.ReqEnterPuzzleStage(m_Data.EPISODE, m_Data.STAGE, PlayGame);
    }

    private void OfferFreePlay()
    {
        var type = m_PlayMode == kMODE.Season ? UIFreeToPlayPopup.kTYPE.Season : UIFreeToPlayPopup.kTYPE.Episode;
        // The video popup takes over the request for entry but is given the same PlayGame, so a
        // game paid for by video starts like any other. For a season it ignores the episode and
        // stage passed here.
        Layers.Open<UIFreeToPlayPopup>(
            Constants.kPREFAB_UI_STAGE_FREE_TO_PLAY_POPUP,
            popup => popup.Show(type, m_Data.EPISODE, m_Data.STAGE, PlayGame));
    }

    private void StepAsideFor<TStore>(string path) where TStore : QMLayer
    {
        // Hide also takes the item store off the screen, and the Show that runs when the other
        // store closes brings both back.
        Hide();
        Layers.Open<TStore>(path, onClosed: Layers.Show<UIStageGateway>);
    }

    private void PlayGame()
    {
        // This must come before the close, since DisposeObject drops the callback. The field goes
        // by reference so that the helper can clear it.
        Callback.RunOnce(ref m_TouchCallback);
        Layers.Close<UIStageGateway>();
    }
}
