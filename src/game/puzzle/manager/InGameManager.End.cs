namespace BloomDrop.Game;

// The end of a game: its report to the backend, its rewards and the clearing of the field.
public sealed partial class InGameManager
{
    private const float kDISPOSE_EFFECT_DELAY = 0.07f;
    private const float kAFTER_DISPOSE_EFFECT_DELAY = 0.5f;

    /// <summary>Ends the game as cleared.</summary>
    /// <param name="useItem">Whether a pass ticket did it.</param>
    /// <param name="callback">Runs when the backend has agreed.</param>
    public void CompleteGame(bool useItem, Action? callback)
    {
        if (State is not (kSTATE.Ready or kSTATE.Playing) || m_StageTableData is not { } row)
            return;

        StopPlay();
        var adType = GetItemRewardType(row);
        NetworkManager.Instance.ReqExitPuzzleStage(row, m_PlayTime, m_DicOfFavorability, useItem, ShowRewards, EndGame);

        void ShowRewards(List<ItemData> rewards)
        {
            callback?.Invoke();
            Sfx.Play(kSOUND_SFX.ClearReward);
            PopupManager.Instance.ShowRewardPopup(rewards, adType, EndGame);
        }
    }

    /// <summary>Ends the game as lost or given up. The first ending wins.</summary>
    public void GameOver(bool isGiveUp)
    {
        if (State == kSTATE.EndGame || PutOffEnding(isGiveUp))
            return;

        StopPlay();
        FreezeBall(true);
        if (m_StageTableData is not { } row)
            EndGame();
        else if (GameMode == kGAME_MODE.Season)
            ReportSeason(row, isGiveUp);
        else if (GameMode == kGAME_MODE.Challenge)
            ReportChallenge(row, isGiveUp);
        else
            ReportFailure(row, isGiveUp);
    }

    /// <summary>Tapping and slicing are won by lasting, and a chain stage by an empty field.</summary>
    public void TimeOver()
    {
        if (m_GimmickMagicalEraser is null || (IsMagicalEraser() && m_ListOfBall.Count > 0))
            GameOver(isGiveUp: false);
        else
            CompleteGame(useItem: false, callback: null);
    }

    /// <summary>
    /// A video is offered on a first clear, except on the two stages that teach the game, and only when this game
    /// earned feathers: the video pays them once more, so with none it would pay nothing.
    /// </summary>
    private UIItemRewardPopup.kAD_TYPE GetItemRewardType(StageListTableData row) =>
        row is { EPISODE: 1, STAGE: 1 or 3 }
        || DataManager.Instance.UserData.IsClearStage(row.EPISODE, row.STAGE)
        || Feather.Value <= 0
            ? UIItemRewardPopup.kAD_TYPE.None
            : UIItemRewardPopup.kAD_TYPE.Episode;

    private void StopPlay()
    {
        IsTouchable = false;
        Auto = false;
        State = kSTATE.EndGame;
        CancelDelays();
        Layers.Close<UIInGameItem>();
    }

    private void ReportSeason(StageListTableData row, bool isGiveUp)
    {
        var digest = TableManager.Instance.GetSeasonStageEncryptData(row);
        NetworkManager.Instance.ReqClearSeason(digest, isGiveUp, m_PlayTime, m_DicOfMakeBall, EndGame, EndGame);
    }

    private void ReportChallenge(StageListTableData row, bool isGiveUp)
    {
        var digest = TableManager.Instance.GetChallengeStageEncryptData(row);
        NetworkManager.Instance.ReqClearChallenge(digest, isGiveUp, m_PlayTime, ShowRewards, EndGame);

        void ShowRewards(List<ChallengeRankData> top, List<ChallengeRankData> aroundMe, List<ItemData> rewards) =>
            PopupManager.Instance.ShowRewardPopup(rewards, UIItemRewardPopup.kAD_TYPE.Challenge, () =>
            {
                Layers.Get<UIChallenge>()?.UpdateUI(top, aroundMe);
                EndGame();
            });
    }

    private void ReportFailure(StageListTableData row, bool isGiveUp)
    {
        Action reported = row.TYPE == StageListTableData.kTYPE.Puzzle
            ? EndGame
            : () => UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Fail, EndGame);
        NetworkManager.Instance.ReqFailPuzzleStage(row, m_PlayTime, isGiveUp, reported, EndGame);
    }

    private void EndGame()
    {
        // A refused report may have restarted the game, which leaves nothing to clear.
        if (m_InGameMission is not null)
            StartRoutine(DisposeEffect());
    }

    private IEnumerator DisposeEffect()
    {
        // The counters must outlive the reward popup, whose video doubles this game's feathers.
        while (GameManager.Instance.IsPopup())
            yield return null;

        FreezeBall(true);
        if (m_ListOfBall.Find(ball => ball.Criminal) is { } criminal)
        {
            EraseBall(criminal, isImmediate: false, isShowEffect: true);
            yield return Wait.Until(() => !criminal.Node.IsActive);
        }

        while (m_ListOfBall.Count > 0)
        {
            DestoryBall(m_ListOfBall[0]);
            yield return Wait.Seconds(kDISPOSE_EFFECT_DELAY);
        }

        yield return Wait.Seconds(kAFTER_DISPOSE_EFFECT_DELAY);

        // Closing the screen disposes this game, and with it resets every counter.
        Layers.Close<UIInGame>();
        GameManager.Instance.GetTopLayer(isActiveOnly: false)?.Show();
    }
}
