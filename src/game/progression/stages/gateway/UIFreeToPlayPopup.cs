namespace BloomDrop.Game;

/// <summary>Offers a game for a video to a player who is short of energy.</summary>
public sealed class UIFreeToPlayPopup : QMLayer
{
    private const int kTEXT_NO_VIDEO = 90801;

    private Action? m_Callback;
    private kTYPE m_Type;
    private int m_Episode;
    private int m_Stage;

    public enum kTYPE
    {
        Episode,
        Challenge,
        Season,
    }

    /// <param name="callback">Starts the game, once the backend has let the player in.</param>
    public void Show(kTYPE type, int episode, int stage, Action? callback) =>
        (m_Type, m_Episode, m_Stage, m_Callback) = (type, episode, stage, callback);

    public void OnTouchConfirm()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        AdManager.Instance.ShowRewardedVideo(state =>
        {
            if (state == AdManager.kSTATE.Rewarded)
                Enter();
            else if (state != AdManager.kSTATE.Closed)
                PopupManager.Instance.ShowCatConfirm(kTEXT_NO_VIDEO);
            Layers.Close<UIFreeToPlayPopup>();
        });
    }

    /// <summary>Who declines the video is shown the energy store.</summary>
    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Close<UIFreeToPlayPopup>();
        Layers.Open<UIEnergyPopupStore>(Constants.kPREFAB_UI_POPUP_STORE_ENERGY);
    }

    private void Enter()
    {
        switch (m_Type)
        {
            case kTYPE.Episode:
                NetworkManager.Instance.ReqEnterPuzzleStageWithAd(m_Episode, m_Stage, m_Callback);
                break;
            case kTYPE.Challenge:
                NetworkManager.Instance.ReqEnterChallengeWithAd(m_Callback);
                break;
            case kTYPE.Season:
                NetworkManager.Instance.ReqEnterSeasonWithAd(m_Callback);
                break;
        }
    }
}
