namespace BloomDrop.Game;

/// <summary>Asks for a nickname: at the first run, when there is no way back, and from the profile screen.</summary>
public sealed class UIProfileNicknameEditor : QMLayer
{
    private const int kTEXT_INVALID = 10308;
    private const int kTEXT_TOO_LONG = 10315;
    private const int kTEXT_ASK_SAVE = 10316;

    private Label m_Label = null!;
    private Node m_TransOfPopup = null!;
    private Node m_RootOfEditButton = null!;
    private Node m_RootOfRegistButton = null!;
    private Node m_RootOfScenery = null!;

    /// <summary>The tutorial's; with it, saving leaves the editor open.</summary>
    private Action? m_SaveEndCallback;

    /// <summary>The last naming sent, so that one whose answer was lost is not made a second time.</summary>
    private NetworkPacket? m_Naming;

    public override void Initialization()
    {
        base.Initialization();
        UpdateNickname();
    }

    // Only the first naming has no way back; a rename has its Close, wherever it was opened from: the profile may
    // have closed under it, as when its Close and the rename were tapped at once.
    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        if (m_RootOfEditButton.IsActive)
            Layers.Close<UIProfileNicknameEditor>();
    }

    // The first naming leads on to the lobby. A soft restart gets no lobby out of this: the stack opens nothing while
    // it is being cleared.
    public override void DisposeObject()
    {
        if (!Layers.IsActive<UIProfile>() && !Layers.IsOpen<UILobby>())
            Layers.Open<UILobby>(Constants.kPREFAB_UI_LOBBY);
    }

    public void SetTutorialAction(TutorialContentTableData.kTUTORIAL_ACTION action, Action? actionCallback)
    {
        if (action == TutorialContentTableData.kTUTORIAL_ACTION.SaveNamePopup)
            m_SaveEndCallback = actionCallback;
    }

    public void OnTouchEdit()
    {
        Sfx.Play(kSOUND_SFX.ConfirmButton);
        var nickname = m_Label.Text;
        if (NetworkManager.Instance.IsValidNickname(nickname))
        {
            PopupManager.Instance.ShowCatYesNo(
                kTEXT_ASK_SAVE, () => m_Naming = NetworkManager.Instance.ReqEditNickname(nickname, OnSaved, m_Naming));
            return;
        }

        var isTooLong = nickname.Length > Constants.kMAX_NICKNAME_LENGTH;
        ToastManager.Instance.ShowVadivoruToast(isTooLong ? kTEXT_TOO_LONG : kTEXT_INVALID);
    }

    private void OnSaved()
    {
        if (m_SaveEndCallback is not null)
            m_SaveEndCallback();
        else
            Layers.Close<UIProfileNicknameEditor>();
    }

    private void UpdateNickname()
    {
        var nickname = DataManager.Instance.UserData.PROFILE.GetNickname();
        var isFirstNaming = nickname.Length == 0;
        m_RootOfEditButton.SetActive(!isFirstNaming);
        m_RootOfRegistButton.SetActive(isFirstNaming);
        m_RootOfScenery.SetActive(isFirstNaming && !Layers.IsOpen<UILobby>());
        if (isFirstNaming)
            m_TransOfPopup.Y = 0;
        else
            m_Label.Text = nickname;
    }
}
