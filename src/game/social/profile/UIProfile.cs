namespace BloomDrop.Game;

/// <summary>The player's own profile, with a way into each of its editors.</summary>
public sealed class UIProfile : UIBasedClosableLayer
{
    private const int kTEXT_ASK_RENAME = 10313;
    private const int kTEXT_DAYS_UNTIL_RENAME = 10314;

    private const float kSCORE_CHECK_SECONDS = 1;

    private UIProfileCard m_Card = null!;
    private Label m_LabelOfHighScore = null!;
    private float m_Tick;

    public override void Initialization()
    {
        base.Initialization();
        Redraw();
        LobbyInput.SetEnabled(false);
    }

    /// <summary>The card, with every change of the editors over it, and the season's best score.</summary>
    public override void Redraw()
    {
        m_Card.UpdateMyProfile();
        UpdateHighScore();
    }

    public override void DisposeObject() => LobbyInput.SetEnabled(true);

    // The best score is the running challenge season's. A new season may begin while the screen is open, by the clock
    // alone or with the day's refresh, and an answer may drop a season's record; no profile change tells of either.
    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < kSCORE_CHECK_SECONDS)
            return;

        m_Tick = 0;
        UpdateHighScore();
    }

    public void OnTouchPhotoEdit() => OpenPicker<UIProfilePhotoEditor>(
        Constants.kPREFAB_UI_PROFILE_PHOTO_EDITOR, RedDotManager.kTYPE.AcquireNewPhoto);

    public void OnTouchFrameEdit() => OpenPicker<UIProfileFrameEditor>(
        Constants.kPREFAB_UI_PROFILE_FRAME_EDITOR, RedDotManager.kTYPE.AcquireNewFrame);

    public void OnTouchTitleEdit() => OpenPicker<UIProfileTitleEditor>(
        Constants.kPREFAB_UI_PROFILE_TITLE_EDITOR, RedDotManager.kTYPE.AcquireNewTitle);

    public void OnTouchMessageEdit()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIProfileMessageEditor>(Constants.kPREFAB_UI_PROFILE_MESSAGE_EDITOR);
    }

    public void OnTouchNicknameEdit()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (DataManager.Instance.UserData.PROFILE.TryGetChangeableNicknameDT(out var seconds))
        {
            PopupManager.Instance.ShowCatYesNo(
                kTEXT_ASK_RENAME,
                () => Layers.Open<UIProfileNicknameEditor>(Constants.kPREFAB_UI_PROFILE_NICKNAME_EDITOR));
            return;
        }

        var days = seconds / TimeSpan.SecondsPerDay + 1;
        ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_DAYS_UNTIL_RENAME, days));
    }

    private static void OpenPicker<T>(string path, RedDotManager.kTYPE badge) where T : QMLayer
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<T>(path);
        RedDotManager.Instance.Inactive(badge, 0);
    }

    private void UpdateHighScore()
    {
        var text = $"{DataManager.Instance.UserData.GetRecentlyChallengeData()?.HIGH_SCORE ?? 0}";
        if (m_LabelOfHighScore.Text != text)
            m_LabelOfHighScore.Text = text;
    }
}
