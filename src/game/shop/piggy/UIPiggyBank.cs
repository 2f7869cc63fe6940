namespace BloomDrop.Game;

/// <summary>The piggy bank: spare dolls and materials go in, and a full one gives one reward in each window.</summary>
public sealed class UIPiggyBank : QMLayer
{
    private const int kTEXT_NOT_FULL_YET = 92701;
    private const int kTEXT_ALREADY_TAKEN = 92702;
    private const int kTEXT_NO_MATERIAL = 92713;
    private const int kTEXT_NO_DOLL = 92714;

    private Sprite m_SpriteOfGauge = null!;
    private Label m_LabelOfGauge = null!;
    private Label m_LabelOfPercent = null!;
    private ClipPlayer m_Animation = null!;
    private bool m_IsPlayingAnimation;
    private Label[] m_ArrayOfSlotQTY = [];
    private Sprite[] m_ArrayOfSlotNullBG = [];
    private UserPiggyBankData m_PiggyBankData = new();

    // The window of the bank shown.
    private readonly PiggyBankWindow m_Window = new();
    private float kMAX_GAUGE_WIDTH;

    public enum kITEM_TYPE
    {
        SewingDoll = 1,
        NormalDoll,
        SpecialDoll,
        Acme,
        Feather,
        Wool,
    }

    public override void Initialization()
    {
        base.Initialization();
        kMAX_GAUGE_WIDTH = m_SpriteOfGauge.Width;
        m_PiggyBankData = DataManager.Instance.UserData.GetPiggyBankData();
        m_Window.Note();
        UITutorial.OpenOnce(Constants.kTUTORIAL_INDEX_PIGGY_BANK);
        UpdateUI();
    }

    // Read again: a new month's window, begun while the screen was open, has a bank of its own. A claim whose answer
    // was lost may be told by later news. A window's reward once taken, or a bank not full, as a new window's is,
    // leaves nothing to choose.
    public override void Redraw()
    {
        m_PiggyBankData = DataManager.Instance.UserData.GetPiggyBankData();
        m_Window.Note();
        UpdateUI();
        if (m_PiggyBankData.REWARD_DT != 0 || !IsExpFull())
            Layers.Close<UIPiggyBankRewardChoicePopup>();
    }

    public override void OnEscapeEvent()
    {
        if (m_IsPlayingAnimation)
            return;

        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIPiggyBank>();
    }

    public bool IsExpFull() => m_PiggyBankData.EXP >= Savings.MaxExp;

    public void StartInputDirection(Action? callback)
    {
        Sfx.Play(kSOUND_SFX.PiggyBankInput);
        Run(() => StartDirection("PiggyBank_Deposit", callback));
    }

    public void StartRewardObtainDirection(Action? callback)
    {
        Sfx.Play(kSOUND_SFX.PiggyBankReward);
        Run(() => StartDirection("PiggyBank_Reward", callback));
    }

    protected override void OnUpdate()
    {
        if (m_Window.HasTurnedThisSecond())
            ReadNewWindow();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && m_Window.HasTurned())
            ReadNewWindow();
    }

    private static void Refuse(int textCode)
    {
        Sfx.Play(kSOUND_SFX.BeforeOpen);
        ToastManager.Instance.ShowCatToast(textCode);
    }

    private async Task StartDirection(string animationName, Action? callback)
    {
        m_Animation.Play(animationName);
        m_IsPlayingAnimation = true;

        // What follows comes at the end of the frame in which the clip ends, so that no frame shows the pig at rest
        // beside the savings it has yet to swallow.
        while (m_Animation.IsPlayingClip(animationName))
            await After(Wait.EndOfFrame);
        m_IsPlayingAnimation = false;
        m_Animation.Play("PiggyBank_Idle");
        callback?.Invoke();
    }

    // The bank shown is the one of the window that the clock is in. The clock may leave that window while no news
    // comes, a refresh being lost or held back by a dialog, and the open layers then read the new window's bank
    // themselves: the dolls being chosen would now go into it, and fill what room it has.
    private static void ReadNewWindow() => GameManager.Instance.RedrawOpenLayersSoon();

    private void UpdateUI()
    {
        foreach (var (slot, type) in Enum.GetValues<kITEM_TYPE>().Index())
        {
            var count = Savings.CountSpare(type);
            m_ArrayOfSlotQTY[slot].Text = $"{count}";
            m_ArrayOfSlotNullBG[slot].Enabled = count == 0;
        }

        var exp = m_PiggyBankData.EXP = Math.Min(m_PiggyBankData.EXP, Savings.MaxExp);
        m_LabelOfGauge.Text = $"{exp} / {Savings.MaxExp}";
        m_LabelOfPercent.Text = Savings.Percent(exp);
        m_SpriteOfGauge.Width = (int)(kMAX_GAUGE_WIDTH * Savings.Share(exp));
    }

    private void OnTouchSewingDoll() => OpenDollSelectPopup(kITEM_TYPE.SewingDoll);

    private void OnTouchNormallDoll() => OpenDollSelectPopup(kITEM_TYPE.NormalDoll);

    private void OnTouchSpecialDoll() => OpenDollSelectPopup(kITEM_TYPE.SpecialDoll);

    private void OnTouchAcme() => OpenPaymentPopup(kITEM_TYPE.Acme);

    private void OnTouchFeather() => OpenPaymentPopup(kITEM_TYPE.Feather);

    private void OnTouchWool() => OpenPaymentPopup(kITEM_TYPE.Wool);

    private void OpenDollSelectPopup(kITEM_TYPE type)
    {
        if (MayDeposit(type, kTEXT_NO_DOLL))
            Layers.Open<UIPiggyBankDollSelectPopup>(Constants.kPREFAB_UI_PIGGY_BANK_DOLL_SELECT_POPUP)?.UpdateUI(type);
    }

    private void OpenPaymentPopup(kITEM_TYPE type)
    {
        var itemCode = (int)type.Parse<kITEM>();
        if (MayDeposit(type, kTEXT_NO_MATERIAL))
            Layers.Open<UIPiggyBankPaymentPopup>(Constants.kPREFAB_UI_PIGGY_BANK_PAYMENT_POPUP)?.UpdateUI(itemCode);
    }

    /// <summary>Answers a tap on a slot with its sound, and with the reason when it is refused.</summary>
    private bool MayDeposit(kITEM_TYPE type, int textOfEmpty)
    {
        if (m_ArrayOfSlotNullBG[type - kITEM_TYPE.SewingDoll].Enabled)
        {
            Refuse(textOfEmpty);
            return false;
        }

        if (m_IsPlayingAnimation)
            return false;

        if (IsExpFull())
            Refuse(Savings.kTEXT_FULL);
        else
            Sfx.Play(kSOUND_SFX.ClickButton);
        return !IsExpFull();
    }

    private void OnTouchObtain()
    {
        if (m_IsPlayingAnimation)
            return;

        if (!IsExpFull())
            Refuse(kTEXT_NOT_FULL_YET);
        else if (m_PiggyBankData.REWARD_DT != 0)
            Refuse(kTEXT_ALREADY_TAKEN);
        else
            Layers.Open<UIPiggyBankRewardChoicePopup>(Constants.kPREFAB_UI_PIGGY_BANK_REWARD_CHOICE_POPUP);
    }

    private void OnTouchInfo()
    {
        if (m_IsPlayingAnimation)
            return;

        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIPiggyBankExplainPopup>(Constants.kPREFAB_UI_PIGGY_BANK_EXPLAIN_POPUP);
    }

    private void OnTouchTutorial()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        UITutorial.Open(Constants.kTUTORIAL_INDEX_PIGGY_BANK);
    }
}
