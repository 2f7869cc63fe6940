namespace BloomDrop.Game;

/// <summary>Plays the platformer as a stage: the ready screen, the level, and the report of how it ended.</summary>
public sealed class BrambleTrailPack : TrailHost
{
    public StageListTableData m_StageListTableData = new();

    private readonly StageEnd m_End = new();
    private Node m_RootOfReady = null!;
    private Node m_RootOfGameOver = null!;
    private Button m_ButtonOfPlay = null!;
    private float m_PlayTime;

    public enum kNOTIFY
    {
        GameOver,
        GameClear,
    }

    public override void Initialization()
    {
        base.Initialization();
        ShowLevel(false);
        m_RootOfGameOver.SetActive(false);
        m_RootOfReady.SetActive(true);
        SoundManager.Instance.Stop();
        Music.Play(kSOUND_BGM.BrambleTrailPackBG);
    }

    /// <summary>Whether a pass ticket may still end the stage: it is neither won nor reported yet.</summary>
    public bool IsPassable => m_End.IsPassable;

    public void InitGame(StageListTableData data) => m_StageListTableData = data;

    public void OnTouchPlay()
    {
        if (m_BrambleTrailInGame is not null || m_End.IsReached)
            return;

        SoundManager.Instance.Stop();
        m_RootOfReady.SetActive(false);
        OpenLevel(MapOf(kFIRST_LEVEL));
    }

    public void OnTouchExit()
    {
        if (!m_End.TryGiveUp())
            return;

        EndReady();
        m_RootOfBrambleRender.SetActive(false);
        NetworkManager.Instance.ReqFailPuzzleStage(m_StageListTableData, m_PlayTime, true, Close, m_End.Abandon);
    }

    /// <summary>A stage is one level, so whatever scene it asks for ends the stage.</summary>
    public override void LoadScene(string sceneName) =>
        Notify(sceneName == kSCENE_CLEAR ? kNOTIFY.GameClear : kNOTIFY.GameOver);

    /// <summary>The win stands from now, and the pass ticket is offered no more.</summary>
    public override void OnLevelWon()
    {
        m_End.Win();
        Node.GetInChildren<UIPassItemButton>()?.UpdateUI();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.GameClear)
            GameClear(useItem: false, callback: null);
        else
            GameOver();
    }

    public void GameOver()
    {
        if (!m_End.TryReach())
            return;

        EndReady();
        m_RootOfBrambleRender.SetActive(false);
        NetworkManager.Instance.ReqFailPuzzleStage(m_StageListTableData, m_PlayTime, false, ShowFailure, m_End.Abandon);

        void ShowFailure()
        {
            m_PlayTime = 0;
            UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Fail, Close);
        }
    }

    /// <param name="useItem">Whether a pass ticket pays for the clear.</param>
    /// <param name="callback">Runs as the victory popup opens.</param>
    public void GameClear(bool useItem, Action? callback)
    {
        if (!(useItem ? m_End.TryPass() : m_End.TryReach()))
            return;

        EndReady();
        m_RootOfBrambleRender.SetActive(false);
        NetworkManager.Instance.ReqExitPuzzleStage(
            m_StageListTableData, m_PlayTime, favorability: null, useItem, _ => ShowVictory(), m_End.Abandon);

        void ShowVictory()
        {
            callback?.Invoke();
            UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Victory, Close);
        }
    }

    public override void DisposeObject()
    {
        base.DisposeObject();
        Layers.Close<UIStageGateway>();

        // Each screen starts its own music as it is shown again, the road as well as the lobby.
        GameManager.Instance.GetTopLayer(isActiveOnly: false)?.Show();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_PlayTime += Time.Delta;
    }

    /// <summary>
    /// The stage has been reported, or its report lost and not sent again: a level played now would have no end to
    /// report, so the ready screen no longer offers one, nor a pass ticket to end it.
    /// </summary>
    private void EndReady()
    {
        m_ButtonOfPlay.IsEnabled = false;
        Node.GetInChildren<UIPassItemButton>()?.UpdateUI();
    }

    private void Close()
    {
        m_RootOfInGameBG.SetActive(false);
        m_RootOfGameOver.SetActive(true);
        Layers.Close<BrambleTrailPack>();
    }
}
