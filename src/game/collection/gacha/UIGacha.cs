/*
 * Runs the normal and the rare machine on one layer, with m_Mode choosing the roots, the clip, the
 * sounds and the table type. A pick opens UIGachaContinuation, which calls back with the number of
 * draws; the network request then delivers the prizes to ShowDraw, which stores them and plays the
 * clip. The result popup is filled from those stored prizes. While the clip plays, IsPlayAnimation
 * blocks the buttons and the escape event, and a tap on the background skips ahead.
 */
namespace BloomDrop.Game;

/// <summary>The two gacha machines.</summary>
public sealed class UIGacha : UIBasedClosableLayer
{
    private const int kTEXT_FIRST_CHANCE_TITLE = 21121;

    private Sprite m_SpriteOfChanceUp = null!;
    private Node m_RootOfNormal = null!;
    private Label m_LabelOfSilverCoin = null!;
    private Node m_RootOfNormalWelcome = null!;
    private ClipPlayer m_AnimationOfNormal = null!;
    private Node m_RootOfRare = null!;
    private Label m_LabelOfGoldCoin = null!;
    private Node m_RootOfRareWelcome = null!;
    private ClipPlayer m_AnimationOfRare = null!;
    private kMODE m_Mode;
    private List<ItemData> m_ListOfPickItemData = [];

    /// <summary>
    /// The numbers count: OnTouchProbability adds them to the title's text code, giving 21121 for
    /// Normal and 21122 for Rare.
    /// </summary>
    public enum kMODE
    {
        Normal,
        Rare,
    }

    private bool IsRare => m_Mode == kMODE.Rare;

    private GachaTableData.kGACHA_TYPE GachaType =>
        IsRare ? GachaTableData.kGACHA_TYPE.Rare : GachaTableData.kGACHA_TYPE.Normal;

    /// <summary>
    /// Follows the mode, which can't change during a draw because OnTouchChangeMode has to pass
    /// TakeTouch.
    /// </summary>
    private ClipPlayer Animation => IsRare ? m_AnimationOfRare : m_AnimationOfNormal;

    public override void Initialization()
    {
        base.Initialization();
        Music.Play(kSOUND_BGM.GachaBG);
        Redraw();
    }

    public override void Show()
    {
        base.Show();
        Music.Play(kSOUND_BGM.GachaBG);
    }

    public bool IsPlayAnimation() => Animation.IsPlaying;

    /// <summary>Draws the machine and the coins again from the game's data, keeping the machine in view.</summary>
    public override void Redraw()
    {
        UpdateMode();
        UpdateAssets();
    }

    public void OnTouchChangeMode()
    {
        if (!TakeTouch())
            return;

        m_Mode = IsRare ? kMODE.Normal : kMODE.Rare;
        // The coins are left alone, as their counts don't depend on the mode.
        UpdateMode();
        (IsRare ? m_RootOfRareWelcome : m_RootOfNormalWelcome).SetActive(true);
        Sfx.Play(IsRare ? kSOUND_SFX.ModeSP : kSOUND_SFX.ModeNM);
        // Tests the mode after the change, so it runs on arrival at the rare machine and not on
        // leaving it.
        if (IsRare)
            RedDotManager.Instance.ConfirmNewGachaReward();
    }

    public void OnTouchNormalPick() => Pick(NetworkManager.Instance.ReqGachaNormal);

    public void OnTouchRarePick() => Pick(NetworkManager.Instance.ReqGachaRare);

    public void OnTouchProbability()
    {
        if (!TakeTouch())
            return;

        var prizes = TableManager.Instance.GetGachaProbabilityDatas(DataManager.Instance.CurrentSeason, GachaType);
        Layers.Open<UIChanceTable>(Constants.kPREFAB_UI_CHANCE_TABLE)
            ?.UpdateUI(kTEXT_FIRST_CHANCE_TITLE + (int)m_Mode, prizes);
    }

    public void OnTouchTutorial()
    {
        if (!IsPlayAnimation())
            Dolls.OpenTutorial();
    }

    public void OnTouchBackground()
    {
        if (!IsPlayAnimation())
            return;

        // Skipping opens the result at once, whose own sound must not be the one that is stopped.
        SoundManager.Instance.Stop(kAUDIO.SFX);
        Animation.Skip();
    }

    /// <summary>
    /// Takes no argument and reads the prizes from the field, so ShowDraw must have run before.
    /// </summary>
    public void __SHOW_RESULT_POPUP__() =>
        Layers.Open<UIGachaResultPopup>(Constants.kPREFAB_UI_GACHA_RESULT_POPUP)?.Show(m_ListOfPickItemData);

    public override void OnEscapeEvent()
    {
        if (!IsPlayAnimation())
            base.OnEscapeEvent();
    }

    public override void DisposeObject()
    {
        Music.PlayBack();
        GameManager.Instance.RedrawOpenLayersSoon();
    }

    /// <summary>Clicks, unless a draw is being shown.</summary>
    private bool TakeTouch()
    {
        if (IsPlayAnimation())
            return false;

        Sfx.Play(kSOUND_SFX.ClickButton);
        return true;
    }

    /// <summary>
    /// Sends nothing yet: the request waits in the lambda until the continuation popup calls back
    /// with a number that was confirmed and can be paid.
    /// </summary>
    private void Pick(Action<int, Action<List<ItemData>>> request)
    {
        if (!TakeTouch())
            return;

        Layers.Open<UIGachaContinuation>(Constants.kPREFAB_UI_GACHA_CONTINUATION)
            ?.UpdateUI(GachaType, continuation => request(continuation, ShowDraw));
    }

    private void ShowDraw(List<ItemData> prizes)
    {
        // Stored before the clip starts, since a skip opens the result from this field.
        m_ListOfPickItemData = prizes;
        Animation.Play();
        Sfx.Play(IsRare ? kSOUND_SFX.GachaSP : kSOUND_SFX.GachaNM);
    }

    private void UpdateMode()
    {
        m_RootOfNormal.SetActive(!IsRare);
        m_RootOfRare.SetActive(IsRare);
        m_SpriteOfChanceUp.Enabled = TableManager.Instance.IsChanceUp(GachaType);
    }

    private void UpdateAssets()
    {
        m_LabelOfGoldCoin.Text = $"{DataManager.Instance.GetItemQty(kITEM.GoldCoin)}";
        m_LabelOfSilverCoin.Text = $"{DataManager.Instance.GetItemQty(kITEM.SilverCoin)}";
    }
}
