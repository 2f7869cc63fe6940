using kGIMMICK = BloomDrop.Game.GimmickEnvironmentData.kTYPE;
using kVALUE = BloomDrop.Game.GimmickValueData.kTYPE;

namespace BloomDrop.Game;

// From a stage's row and file to a field that is ready for the first press.
public sealed partial class InGameManager
{
    /// <summary>Set in the stages where balls are tapped, sliced or chained instead of dropped.</summary>
    public GimmickMagicalEraserData? m_GimmickMagicalEraser;

    private readonly List<UIBaseInGameFigure> m_ListOfFigure = [];

    /// <summary>The portals, weightless areas and desks.</summary>
    private readonly List<QMObject> m_ListOfGimmick = [];
    private readonly GimmickGravityData m_GimmickGravityData = new();
    private GimmickMoverData? m_GimmickMoverData;
    private GimmickGroundRiseData? m_GimmickGroundRiseData;
    private PhysicsMaterial? m_GimmickBounceMaterial;
    private bool m_IsDoubleBall;

    /// <summary>Set while the pages about the stage's new rule are read: the countdown waits for them.</summary>
    private bool m_IsStartHeld;

    /// <summary>Set when the countdown came due while the game was paused: it begins when the pause closes.</summary>
    private bool m_IsStartAfterPause;

    /// <summary>Whether merges count down.</summary>
    public bool IsReverse { get; private set; }

    /// <summary>Whether the whole picture is upside down.</summary>
    public bool IsRotateScreen { get; private set; }

    /// <summary>The stage's gravity scale.</summary>
    public float Gravity => m_GimmickGravityData.GetGravityScale();

    /// <summary>Loads a stage and starts it. Without a row or a file the field is bare and has no missions.</summary>
    public void Initialization(kGAME_MODE gameMode, StageListTableData? stageTableData, Node startingPoint)
    {
        GameMode = gameMode;
        m_StageTableData = stageTableData;
        m_TransOfStartingPoint = startingPoint;
        m_InGameCamera = UtilManager.Instance.FindObject<Camera>(kTAG.InGameCamera)!;
        m_InGameMission ??= Pools.Pop<UIInGameMission>(Hud);
        PlayGame(stageTableData is { STAGE_FILE.Length: > 0 } row ? StageMapData.Load(row.STAGE_FILE) : null);
    }

    /// <summary>Takes the screen's feather counter, to which the trails fly.</summary>
    public void Initialization(Node featherIcon) => m_TransOfFeatherIcon = featherIcon;

    /// <summary>Takes the row of a mini-game, for its reports and the pass button.</summary>
    public void Initialization(StageListTableData stageTableData) => m_StageTableData = stageTableData;

    /// <summary>Turns every camera, so that touches still find what is under them.</summary>
    public void SetRotateScreen(bool isRotate)
    {
        IsRotateScreen = isRotate;
        UtilManager.Instance.FindObject(kTAG.CameraRoot)?.LocalRotation = isRotate ? 180 : 0;
    }

    public bool IsWilliamDeskGimmick() => m_ListOfGimmick.Exists(static gimmick => gimmick is WilliamDesk);

    /// <summary>Starts afresh on the field that <see cref="Initialization"/> was given.</summary>
    public void PlayGame(StageMapData? stage)
    {
        m_StageMapData = stage;
        SeasonOfGame = TableManager.Instance.GetContentDate(ContentDateTableData.kTYPE.SeasonPlay);
        Auto = false;
        IsTouchable = true;
        State = kSTATE.Ready;
        InitGameData();
        InitItemAllowances();
        ClearField();
        InitEnvironment();
        InitMap();
        InitFigure();
        m_InGameMission?.Init(m_StageMapData?.CONDITION);
        UpdateNextBall();
        OnStartGame?.Invoke(stage?.GetTimeLimit() ?? 0);
        ShowStartPopup();
        m_PlayTime = 0;
    }

    private void InitGameData()
    {
        CancelDelays();
        m_IsStartAfterPause = false;
        InitComboFeather();
        InitScoreBoard();
        MergeCount = 0;
        Score = new AntiValue();
        Feather = new AntiValue();
        m_AutoTick = 0;
        m_FeverFeatherTime = 0;
        m_FeverScoreTime = 0;
        m_IsMagicalEraserFever = false;
        (m_IsCutScene, m_EndingAfterCutScene, m_ItemTarget) = (false, null, null);
        m_DicOfItem.Clear();
        m_DicOfFavorability.Clear();
        m_DicOfMakeBall.Clear();
        m_ListOfMergeBall.Clear();
        m_ListOfNextBallIndex.Clear();
        m_ListOfNextBall.Clear();
        m_ListOfPortalBall.ForEach(static travel => travel.DisposeObject());
        m_ListOfPortalBall.Clear();
        ClearChain();
        m_OrchardBladeTouchEffect?.DisposeObject();
        m_MagicalEraserTouchEffect?.DisposeObject();
        (m_OrchardBladeTouchEffect, m_MagicalEraserTouchEffect) = (null, null);
    }

    private void ClearField()
    {
        Pools.Dispose(m_ListOfBall);
        Pools.Dispose(m_ListOfFigure);
        Pools.Dispose(m_ListOfGimmick);
        SoundManager.Instance.Stop(kAUDIO.ETC);
    }

    private void ClearEnvironment()
    {
        m_GimmickMoverData = null;
        m_GimmickGroundRiseData = null;
        m_GimmickBounceMaterial = null;
        m_GimmickMagicalEraser = null;
        m_GimmickGravityData.Init();
        m_IsDoubleBall = false;
        IsReverse = false;
        SetRotateScreen(false);
    }

    private void InitEnvironment()
    {
        ClearEnvironment();
        m_StageMapData?.GIMMICK_ENVIRONMENT.ForEach(AddGimmick);
        m_GimmickMoverData?.InitDirection(m_IsDoubleBall);
    }

    private void AddGimmick(GimmickEnvironmentData data)
    {
        switch (data.TYPE)
        {
            case kGIMMICK.Mover:
                m_GimmickMoverData = new GimmickMoverData { SPEED = data.GetValue(kVALUE.Speed) };
                break;
            case kGIMMICK.Double:
                m_IsDoubleBall = true;
                break;
            case kGIMMICK.GroundLevelRise or kGIMMICK.GroundStepRise:
                m_GimmickGroundRiseData = new GimmickGroundRiseData(data);
                break;
            case kGIMMICK.Gravity:
                m_GimmickGravityData.VALUE = data.GetValue(kVALUE.Gravity);
                break;
            case kGIMMICK.Bounce:
                m_GimmickBounceMaterial = new PhysicsMaterial(Friction: 1, data.GetValue(kVALUE.Bounce));
                break;
            case kGIMMICK.Reverse:
                IsReverse = true;
                break;
            case kGIMMICK.Rotate:
                SetRotateScreen(true);
                break;
            case kGIMMICK.Weightlessness:
                AddPiece<Weightlessness>(data);
                break;
            case kGIMMICK.EnterPortal:
                AddPiece<EnterPortal>(data);
                break;
            case kGIMMICK.ExitPortal:
                AddPiece<ExitPortal>(data);
                break;
            case kGIMMICK.WilliamDesk:
                AddPiece<WilliamDesk>(data);
                break;
            case kGIMMICK.MagicalEraser or kGIMMICK.MagicalTouch or kGIMMICK.OrchardBlade:
                m_GimmickMagicalEraser = new GimmickMagicalEraserData(data);
                break;
        }
    }

    private void AddPiece<T>(GimmickEnvironmentData data) where T : GimmickPiece
    {
        Pools.Create<T>(GimmickPiece.GetTemplatePath(data.TYPE)!);
        var piece = Pools.Pop<T>(m_TransOfStartingPoint);
        piece.UpdateUI(data);
        m_ListOfGimmick.Add(piece);
    }

    private void InitMap()
    {
        foreach (var data in m_StageMapData?.BALL ?? [])
        {
            var ball = AddReadyBall(data.BALL_INDEX, isPlaced: true);
            ball.SetRigidbodyType(BodyType.Dynamic, Gravity);
            ball.Node.LocalPosition = data.POSITION.GetVector2();
            ball.Node.LocalRotation = data.ROTATE;
        }
    }

    private void InitFigure()
    {
        foreach (var data in m_StageMapData?.FIGURE ?? [])
        {
            if (UIBaseInGameFigure.Pop(data.TYPE, m_TransOfStartingPoint) is not { } figure)
                continue;

            figure.UpdateUI(data);
            m_ListOfFigure.Add(figure);
        }
    }

    /// <summary>Keeps the next game's countdown back until <see cref="ReleaseStart"/>.</summary>
    public void HoldStart() => m_IsStartHeld = true;

    /// <summary>The pages about the new rule are put away: the countdown that waited for them begins.</summary>
    public void ReleaseStart()
    {
        if (!m_IsStartHeld)
            return;

        m_IsStartHeld = false;
        if (State == kSTATE.Ready && Layers.IsOpen<UIInGame>())
            ShowStartPopup();
    }

    /// <summary>The pause has closed: a countdown that came due meanwhile begins.</summary>
    private void ShowStartPopupAfterPause()
    {
        if (!m_IsStartAfterPause)
            return;

        m_IsStartAfterPause = false;
        if (State == kSTATE.Ready && Layers.IsOpen<UIInGame>())
            ShowStartPopup();
    }

    /// <summary>A puzzle begins with the first press; every other kind of stage counts down.</summary>
    /// <remarks>
    /// A countdown under the pages would run the clock and rain the buds while the player reads. One over the pause,
    /// which the player may have opened by leaving while the pages' answer was on its way, would stand still with the
    /// game's time and cover the pause's Resume, so that the game could not go on.
    /// </remarks>
    private void ShowStartPopup()
    {
        if (m_StageTableData is null or { TYPE: StageListTableData.kTYPE.Puzzle } || m_IsStartHeld)
            return;

        m_IsStartAfterPause = m_IsPause;
        if (m_IsPause)
            return;

        UIMiniGameResultPopup.Open(UIMiniGameResultPopup.kNOTIFY.Start, () =>
        {
            if (State == kSTATE.Ready)
                State = kSTATE.Playing;
        });
    }
}
