namespace BloomDrop.Game;

/// <summary>The shell game: its levels, and the report of how the stage ended.</summary>
public sealed partial class UIInGameShellGame : QMLayer
{
    private const int kTEXT_ROUND = 110101;

    /// <summary>None in the designers' scene, where nothing is reported.</summary>
    public StageListTableData? m_StageData;

    public Node m_RootOfEditorButton = null!;

    private readonly StageEnd m_End = new();
    private Label m_LabelOfRound = null!;
    private ShellGameTableData? m_ShellGameTableData;
    private float m_PlayTime;

    private static List<ShellGameTableData> Levels => TableManager.Instance.GetShellGameTableDatas();

    private bool IsLastLevel => !Levels.Exists(row => row.LEVEL == (m_ShellGameTableData?.LEVEL ?? 0) + 1);

    // As the top layer it keeps the back key from the stage map underneath.
    public override void Initialization()
    {
        base.Initialization();
        m_RootOfEditorButton.SetActive(false);
        SaveDefaultCupPos();
        UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Start, NextShellStage);
    }

    /// <summary>Whether a pass ticket may still end the stage: it is neither won nor reported yet.</summary>
    public bool IsPassable => m_End.IsPassable;

    public void InitGame(StageListTableData data) => m_StageData = data;

    public void OnTouchEditorButton() =>
        Layers.Open<UIShellGameEditor>(Constants.kPREFAB_UI_INGAME_SHELL_GAME_EDITOR);

    public void OnTouchExit()
    {
        if (m_StageData is null)
        {
            UtilManager.Instance.KillApp();
            return;
        }
        if (!m_End.TryGiveUp())
            return;

        End();
        NetworkManager.Instance.ReqFailPuzzleStage(m_StageData, m_PlayTime, isGiveUp: true, Leave, m_End.Abandon);

        static void Leave()
        {
            if (Layers.Get<UIInGame>() is { } puzzle)
                puzzle.OnTouchExit();
            else
                ReturnToGateway();
        }
    }

    public void NextShellStage()
    {
        var level = (m_ShellGameTableData?.LEVEL ?? 0) + 1;
        if (Levels.Find(row => row.LEVEL == level) is { } next)
            PlayShellGame(next);
        else
            GameClear(useItem: false, callback: null);
    }

    public void PlayShellGame(ShellGameTableData data)
    {
        m_ShellGameTableData = data;
        m_LabelOfRound.Text = Texts.Format(kTEXT_ROUND, data.LEVEL, Levels.Count);
        StopCups();
        HidePrize();
        InitShupplePattern(data);
        ResetCupPos();
        CupOpen(isStart: true, isSuccess: true);
    }

    /// <param name="useItem">Whether a pass ticket pays for the clear.</param>
    /// <param name="callback">Runs when the victory popup has closed.</param>
    public void GameClear(bool useItem, Action? callback)
    {
        if (m_StageData is null)
        {
            UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Victory, OnTouchEditorButton);
            return;
        }
        if (!(useItem ? m_End.TryPass() : m_End.TryReach()))
            return;

        End();
        NetworkManager.Instance.ReqExitPuzzleStage(m_StageData, m_PlayTime, null, useItem, _ => Leave(), m_End.Abandon);

        void Leave()
        {
            callback?.Invoke();
            Layers.Close<UIStageGateway>();
            Layers.Close<UIInGameShellGame>();
        }
    }

    protected override void OnUpdate() => m_PlayTime += Time.Delta;

    private static void ReturnToGateway()
    {
        Layers.Show<UIStageGateway>();
        Layers.Close<UIInGameShellGame>();
    }

    private void GameOver()
    {
        if (m_StageData is null)
            ShowFailure();
        else if (m_End.TryReach())
        {
            ShowPassButton();
            NetworkManager.Instance.ReqFailPuzzleStage(m_StageData, m_PlayTime, false, ShowFailure, m_End.Abandon);
        }
    }

    private void End()
    {
        StopCups();
        ShowPassButton();
    }

    /// <summary>Once the stage is won or has ended, a pass ticket has nothing left to end.</summary>
    private void ShowPassButton() => Node.GetInChildren<UIPassItemButton>()?.UpdateUI();

    private void ShowFailure() => UIMiniGameResultPopup.Open(
        UIMiniGameResultPopup.kNOTIFY.Fail, m_StageData is null ? OnTouchEditorButton : ReturnToGateway);
}
