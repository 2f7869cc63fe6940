namespace BloomDrop.Game;

/// <summary>
/// Runs the play field, one game at a time. <see cref="UIInGame"/> hands it a stage; from then on it owns the game
/// and tells the screen of changes through its events. It outlives its games.
/// </summary>
public sealed partial class InGameManager : SingletonGameObject<InGameManager>
{
    private const int kRESOURCE_CLEAN_SECONDS = 600;

    /// <summary>The row of the running stage. Mini-games set it too, for their reports and the pass button.</summary>
    public StageListTableData? m_StageTableData;
    public bool m_IsPause;

    private Camera m_InGameCamera = null!;

    /// <summary>Where next balls appear, and the parent of every ball, figure and gimmick.</summary>
    private Node m_TransOfStartingPoint = null!;
    private StageMapData? m_StageMapData;

    /// <summary>Set for as long as a game is on the screen.</summary>
    private UIInGameMission? m_InGameMission;
    private float m_PlayTime;
    private float m_ResourceCleanTime;

    static InGameManager() => Runtime.OnReset(() =>
    {
        OnStartGame = null;
        OnChangeScore = null;
        OnChangeFeather = null;
        OnChangeNextBall = null;
        OnGroundLevelRise = null;
    });

    /// <summary>Carries the stage's time limit in seconds, or 0.</summary>
    public static event Action<int>? OnStartGame;

    public static event Action<int>? OnChangeScore;

    /// <summary>Carries the feathers of a trail that has just reached the counter.</summary>
    public static event Action<int>? OnChangeFeather;

    public static event Action? OnChangeNextBall;

    public static event Action<float>? OnGroundLevelRise;

    public enum kSTATE
    {
        Ready,
        Playing,

        /// <summary>A cut scene is playing; the balls move on but the game's clocks wait.</summary>
        Effect,
        EndGame,
        Freeze,
    }

    public enum kGAME_MODE
    {
        None,
        Challenge,
        MainStory,
        Season,
    }

    public kSTATE State { get; set; }

    public kGAME_MODE GameMode { get; private set; }

    /// <summary>The season in which this game began; a game that goes on past its end still belongs to it.</summary>
    public DateTimeData? SeasonOfGame { get; private set; }

    /// <summary>Whether the player may aim and drop.</summary>
    public bool IsTouchable { get; private set; } = true;

    /// <summary>What shifts as a whole: the start point, the walls, the floor and the lines.</summary>
    private Node Field => m_TransOfStartingPoint.Parent!;

    /// <summary>The field's parent, for what must not shift with it.</summary>
    private Node Hud => Field.Parent!;

    public StageListTableData? GetStageListData() => m_StageTableData;

    public bool IsPause() => m_IsPause;

    public void Pause()
    {
        m_IsPause = true;
        Time.Scale = 0;
    }

    public void Resume()
    {
        m_IsPause = false;
        Time.Scale = 1;
        ShowStartPopupAfterPause();
    }

    /// <summary>Releases the game, finished or not. The manager itself stays for the next one.</summary>
    public override void DisposeObject()
    {
        StopRoutines();
        InitGameData();
        ClearField();
        ClearEnvironment();
        m_InGameMission?.DisposeObject();
        m_InGameMission = null;
        m_StageTableData = null;
        m_StageMapData = null;
        Auto = false;
        if (State != kSTATE.EndGame)
            State = kSTATE.Ready;
    }

    protected override void OnUpdate()
    {
        UpdateResourceClean();
        if (State is kSTATE.Effect or kSTATE.EndGame)
            return;

        UpdateInput();
        if (State != kSTATE.Playing)
            return;

        UpdateMergeBall();
        m_FeverFeatherTime -= Time.Delta;
        m_FeverScoreTime -= Time.Delta;
        UpdateMover();
        UpdateGroundRise();
        UpdateMagicalEraser();
        m_PlayTime += Time.Delta;
    }

    private void UpdateInput()
    {
        if (Auto)
        {
            UpdateAutoDrop();
            return;
        }

        switch (m_GimmickMagicalEraser?.TYPE)
        {
            case GimmickMagicalEraserData.kTYPE.OrchardBlade:
                UpdateMagicalOrchardBladeEvent();
                break;
            case GimmickMagicalEraserData.kTYPE.Touch:
                UpdateMagicalTouchEvent();
                break;
            default:
                UpdateNextBallEvent();
                UpdateFeverTouchEvent();
                break;
        }
    }

    private void UpdateResourceClean()
    {
        m_ResourceCleanTime += Time.Delta;
        if (m_ResourceCleanTime < kRESOURCE_CLEAN_SECONDS)
            return;

        m_ResourceCleanTime -= kRESOURCE_CLEAN_SECONDS;
        Assets.UnloadUnused();
        GC.Collect();
    }
}
