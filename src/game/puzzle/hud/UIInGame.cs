/*
 * Connects the game screen to InGameManager through static events. Initialization makes the pools
 * and subscribes, and InitGame then arranges the screen for the mode and hands the stage to the
 * manager. The manager answers with OnStartGame, on which StartGame resets the lines, counters and
 * timer, and afterwards with changes of score, feathers and ground level that are drawn as they
 * come. DisposeObject undoes the subscriptions and disposes of the manager together with the
 * screen's pooled buttons.
 */
namespace BloomDrop.Game;

/// <summary>The screen around the play field. It holds no rule: <see cref="InGameManager"/> runs the game.</summary>
public sealed partial class UIInGame : QMLayer
{
    private const int kTEXT_FINISH_TUTORIAL_FIRST = 30001;
    private const int kSTAGES_PER_SCENERY = 10;
    private const string kCHALLENGE_SCENERY = "night";
    /// <summary>
    /// Indexed by STAGE / 10 and capped at the last entry: stage 9 gives meadow, stage 10 brook,
    /// and stage 73 gives 7, which becomes 5, night. Without a stage row the stage counts as 0.
    /// </summary>
    private static readonly string[] kSTORY_SCENERY = ["meadow", "brook", "orchard", "sunset", "village", "night"];
    private static readonly Vector2 kCHALLANGE_STAGE_POSITION = new(0, -200);

    private readonly List<UIInGameItemButton> m_ListOfItemButton = [];
    private Timer m_Timer = null!;
    private Texture m_TextureOfBackground = null!;
    private Node m_TransOfStage = null!;
    private UINextBall m_NextBall = null!;
    private ClipPlayer m_AnimationOfScore = null!;
    private Label m_LabelOfHighScore = null!;
    private Label m_LabelOfScore = null!;
    private Node m_TransOfFeatherIcon = null!;
    private Label m_LabelOfFeather = null!;
    private Node m_TransOfStartBallPosition = null!;
    private UIInGameDeadLine m_BloomDropDeadLine = null!;
    private UIInGameWarningLine m_BloomDropWarningLine = null!;
    private UIInGameAdviceLine m_BloomDropAdviceLine = null!;
    private Node m_TransOfBottom = null!;
    private Node m_RootOfItem = null!;
    private Node m_TransOfAutoItem = null!;
    private Node m_TransOfPassItem = null!;
    private Grid m_GridOfItem = null!;
    private ClipPlayer m_AnimationOfItemGuide = null!;
    /// <summary>
    /// Stays null until InitGame, and in a main story game, which uses the pass button instead.
    /// Callers therefore have to allow for null.
    /// </summary>
    private UIAutoItemButton? m_AutoItemButton;
    private UIPassItemButton? m_PassItemButton;
    /// <summary>
    /// The score drawn last, which UpdateScore compares with the new one to notice the step over
    /// the best score.
    /// </summary>
    private int m_ShownScore;

    /// <summary>Lags behind the manager's count by the trails that are still in the air.</summary>
    private int m_ShownFeather;

    public enum kNOTIFY
    {
        AdviceItem,
        Unbeatable,
    }

    private static InGameManager Manager => InGameManager.Instance;

    public override void Initialization()
    {
        base.Initialization();
        Music.Play(kSOUND_BGM.InGame);
        Layers.Hide<UILobby>();
        CreatePools();
        // These events are static and would keep a closed screen alive and called, so each
        // subscription here needs its counterpart in DisposeObject.
        GameManager.OnApplicationFocusEvent += OnApplicationFocusEventHandler;
        InGameManager.OnStartGame += StartGame;
        InGameManager.OnChangeScore += UpdateScore;
        InGameManager.OnChangeFeather += UpdateFeather;
        InGameManager.OnGroundLevelRise += UpdateGroundLevelRise;
    }

    /// <summary>Lays the screen out for the mode and starts the game.</summary>
    public void InitGame(InGameManager.kGAME_MODE gameMode, StageListTableData? stageTableData)
    {
        var isChallenge = gameMode == InGameManager.kGAME_MODE.Challenge;
        // Without a stage row this is false, so the item bar then appears in a season game only.
        var isPuzzle = stageTableData?.TYPE == StageListTableData.kTYPE.Puzzle;
        m_TransOfStage.LocalPosition = isChallenge ? kCHALLANGE_STAGE_POSITION : Vector2.Zero;
        m_NextBall.Node.SetActive(isChallenge);
        m_LabelOfHighScore.Node.SetActive(isChallenge);
        m_RootOfItem.SetActive(gameMode == InGameManager.kGAME_MODE.Season || (isPuzzle && !isChallenge));

        var lesson = stageTableData is null ? null : FindLesson(isChallenge, stageTableData.STAGE);
        // The hold has to be in place before the manager is initialized, or the game could start
        // under the tutorial. ReleaseStart, handed to the tutorial layer below, is what lifts it.
        if (lesson is not null)
            Manager.HoldStart();
        Manager.Initialization(m_TransOfFeatherIcon);
        Manager.Initialization(gameMode, stageTableData, m_TransOfStartBallPosition);

        // Comes after the manager's initialization because UIAutoItemButton.UpdateUI reads the
        // game mode and the season from the manager. A button that already exists is redrawn, not
        // popped again.
        if (gameMode == InGameManager.kGAME_MODE.MainStory)
            (m_PassItemButton ??= Pools.Pop<UIPassItemButton>(m_TransOfPassItem)).UpdateUI();
        else
            (m_AutoItemButton ??= Pools.Pop<UIAutoItemButton>(m_TransOfAutoItem)).UpdateUI();

        SpriteManager.Instance.UpdateInGameBG(m_TextureOfBackground, GetScenery(gameMode, stageTableData));
        if (lesson is not null)
        {
            Layers.Open<UIInGameTutorial>(
                Constants.kPREFAB_UI_INGAME_TUTORIAL, pager => pager.InitData(lesson), Manager.ReleaseStart);
        }
    }

    /// <summary>
    /// What the panel shows of the player: the uses each item has left in this game and the tickets held. The score,
    /// the feathers and the field are the game's own, drawn as it runs.
    /// </summary>
    public override void Redraw()
    {
        // May run before the game has started: the list is then empty and the two buttons may be
        // null, so nothing is drawn for them.
        m_ListOfItemButton.ForEach(button => button.UpdateQty());
        m_AutoItemButton?.UpdateUI();
        m_PassItemButton?.UpdateUI();
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.AdviceItem:
                m_AnimationOfItemGuide.Play();
                break;
            case kNOTIFY.Unbeatable:
                m_BloomDropDeadLine.Unbeatable();
                break;
        }
    }

    /// <summary>Gives the game up, without a question.</summary>
    public void OnTouchExit()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        // While the tutorial layer is open the game is not given up; the player only gets a toast.
        if (Layers.IsOpen<UITutorial>())
            ToastManager.Instance.ShowVadivoruToast(kTEXT_FINISH_TUTORIAL_FIRST);
        else
            Manager.GameOver(isGiveUp: true);
    }

    public void OnTouchPause() => OpenByButton<UIPause>(Constants.kPREFAB_UI_INGAME_PAUSE);

    public void OnTouchGenealogy() => OpenByButton<UIGenealogy>(Constants.kPREFAB_UI_INGAME_GENEALOGY);

    public void OnTouchItemInfo() =>
        OpenByButton<UIInGameItemExplainPopup>(Constants.kPREFAB_UI_INGAME_ITEM_EXPLAIN_POPUP);

    public override void DisposeObject()
    {
        GameManager.OnApplicationFocusEvent -= OnApplicationFocusEventHandler;
        InGameManager.OnStartGame -= StartGame;
        InGameManager.OnChangeScore -= UpdateScore;
        InGameManager.OnChangeFeather -= UpdateFeather;
        InGameManager.OnGroundLevelRise -= UpdateGroundLevelRise;
        // Needs an explicit call, since the preview holds its own subscription to a static event
        // of the manager.
        m_NextBall.DisposeObject();
        m_AutoItemButton?.DisposeObject();
        m_PassItemButton?.DisposeObject();
        Manager.DisposeObject();
        Pools.Dispose(m_ListOfItemButton);
        // These layers belong to the game and would otherwise stay open over whatever follows it.
        Layers.Close<UIGenealogy>();
        Layers.Close<UIPause>();
        Layers.Close<UIInGameItemExplainPopup>();
        Layers.Close<UIInGameShellGame>();
    }

    private static void OpenByButton<T>(string path) where T : QMLayer
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<T>(path);
    }

    /// <summary>A season's picture is named after its stage file; the story's change as the road goes on.</summary>
    private static string GetScenery(InGameManager.kGAME_MODE gameMode, StageListTableData? row) => gameMode switch
    {
        InGameManager.kGAME_MODE.Season when row is not null => row.STAGE_FILE,
        InGameManager.kGAME_MODE.Challenge => kCHALLENGE_SCENERY,
        _ => kSTORY_SCENERY[Math.Min((row?.STAGE ?? 0) / kSTAGES_PER_SCENERY, kSTORY_SCENERY.Length - 1)],
    };

    /// <summary>The pages about the stage's new rule, when the player has not read them yet.</summary>
    private static InGameTutorialTableData? FindLesson(bool isChallenge, int stage)
    {
        // The challenge has one lesson, chosen by a content value; in other modes the stage number
        // chooses it. A missing lesson and a completed one both give null, and InitGame then
        // neither holds the start nor opens the tutorial.
        var tables = TableManager.Instance;
        var tutorial = isChallenge
            ? tables.GetInGameTutorialData(
                InGameTutorialTableData.kTYPE.Challenge,
                tables.GetContentValue(ContentDateTableData.kTYPE.ChallengeTutorial))
            : tables.GetInGameTutorialData(stage);

        return tutorial is not null && !DataManager.Instance.UserData.IsTutorialCompleted(tutorial.TUTORIAL_INDEX)
            ? tutorial
            : null;
    }

    /// <summary>
    /// Handles OnStartGame. A timer of 0 hides the countdown.
    /// </summary>
    private void StartGame(int timer)
    {
        m_BloomDropDeadLine.Init();
        m_BloomDropWarningLine.Init();
        m_BloomDropAdviceLine.Init();
        // Takes back the offset that UpdateGroundLevelRise has added up.
        m_TransOfBottom.LocalPosition = Vector2.Zero;
        // Buttons from an earlier start of the same screen are kept; popping again would double
        // the row.
        if (m_ListOfItemButton.Count == 0)
            CreateItemButtons();

        // Has to be cleared first, because UpdateFeather adds to it; the call with 0 then only
        // draws the label.
        m_ShownFeather = 0;
        UpdateFeather(0);
        UpdateScore(0);
        m_Timer.Initialization(timer);
    }

    private void CreateItemButtons()
    {
        foreach (var item in InGameManager.Items)
        {
            var button = Pools.Pop<UIInGameItemButton>(m_GridOfItem.Node);
            button.UpdateUI(item, Manager.UseItem);
            m_ListOfItemButton.Add(button);
        }

        // Once after the loop is enough, as the grid then holds all the buttons.
        m_GridOfItem.Reposition();
    }

    private void UpdateScore(int score)
    {
        var isRecord = false;
        if (Manager.GameMode == InGameManager.kGAME_MODE.Challenge)
        {
            var best = DataManager.Instance.UserData.GetRecentlyChallengeData()?.HIGH_SCORE ?? 0;
            m_LabelOfHighScore.Text = $"{best}";
            // True for the step that crosses the best score: with a best of 500, going from 480 to
            // 520 is a record, but 520 to 540 is not, since the shown score is no longer below
            // 500. A best of 0, used when there is no challenge data, gives no record.
            isRecord = m_ShownScore < best && score > best;
        }

        // A record interrupts a running clip, while an ordinary gain does not, so quick gains
        // cannot cut the record clip short.
        if (isRecord || !m_AnimationOfScore.IsPlaying)
            m_AnimationOfScore.Play(isRecord ? "Record" : "Rise");
        // Set only after the comparison above, which needs the previous score.
        m_ShownScore = score;
        m_LabelOfScore.Text = $"{score}";
    }

    /// <summary>
    /// Takes an increase, not a total.
    /// </summary>
    private void UpdateFeather(int addFeather)
    {
        m_ShownFeather += addFeather;
        m_LabelOfFeather.Text = $"{m_ShownFeather}";
    }

    /// <summary>
    /// Each value is added to the earlier ones, so the bottom keeps its height between rises.
    /// </summary>
    private void UpdateGroundLevelRise(float value) => m_TransOfBottom.Y += value;

    /// <summary>
    /// Pauses when the focus is lost; its return does not resume the game. Nothing opens over the
    /// result popup or once the game has ended.
    /// </summary>
    private void OnApplicationFocusEventHandler(bool hasFocus)
    {
        if (!hasFocus && !Layers.IsOpen<UIMiniGameResultPopup>() && Manager.State != InGameManager.kSTATE.EndGame)
            Layers.Open<UIPause>(Constants.kPREFAB_UI_INGAME_PAUSE);
    }
}
