using System.Numerics;

namespace BloomDrop.Game;

/// <summary>One node of the stage road. It opens its gateway, and starts the game that is let through.</summary>
public sealed class UIStageSlot : QMObject
{
    private const int kMAX_GAUGE_WIDTH = 68;
    private const int kMIN_GAUGE_WIDTH = 9;
    private const int kTEXT_LEVEL_NEEDED = 10508;
    private const int kTEXT_PROLOGUE = 15012;
    private const int kTEXT_LOCKED = 15013;

    private Button m_Button = null!;
    private Sprite m_Sprite = null!;
    private Label m_Label = null!;
    private Label m_LabelOfStory = null!;
    private Sprite m_SpriteOfLink = null!;
    private Node m_RootOfUnlockEffect = null!;
    private Node m_RootOfGauge = null!;
    private Sprite m_SpriteOfBar = null!;
    private Label m_LabelOfProceed = null!;
    private StageListTableData m_Data = new();

    private static UserData User => DataManager.Instance.UserData;

    private UserStageData.kSTATE State => User.GetStageState(m_Data.EPISODE, m_Data.STAGE);

    /// <summary>What a stage is called on the road.</summary>
    public static string GetLabel(StageListTableData row) =>
        !row.IsStoryStage() ? $"{row.LABEL}" : row.LABEL == 0 ? Texts.Get(kTEXT_PROLOGUE) : $"Story-{row.LABEL}";

    /// <summary>Opens the puzzle in place of the road.</summary>
    public static void PlayGame(StageListTableData row) => Layers.Open<UIInGame>(Constants.kPREFAB_UI_INGAME, game =>
    {
        game.InitGame(InGameManager.kGAME_MODE.MainStory, row);
        Layers.Hide<UIStage>();
        Layers.Close<UIStageGateway>();
    });

    public StageListTableData GetData() => m_Data;

    public bool IsValidStage() => State is UserStageData.kSTATE.Valid or UserStageData.kSTATE.Clear;

    public void UpdateUI(StageListTableData row)
    {
        m_Data = row;
        m_RootOfUnlockEffect.SetActive(false);
        m_SpriteOfLink.Enabled = false;
        UpdateUI();
        Node.LocalPosition = new Vector2(row.POSITION.X, row.POSITION.Y);
        Show();
    }

    public void UpdateUI()
    {
        SpriteManager.Instance.UpdateStageIcon(m_Button, m_Sprite, m_Data.IsStoryStage(), IsValidStage());
        UpdateLabel();
        UpdateGauge();
    }

    /// <summary>Draws the line to the next node.</summary>
    public void UpdateLinkRotate(float distance, float degrees)
    {
        m_SpriteOfLink.Enabled = true;
        m_SpriteOfLink.Width = (int)distance;
        m_SpriteOfLink.Node.Rotation = degrees;
    }

    public void ShowUnlockEffect()
    {
        m_RootOfUnlockEffect.SetActive(true);
        UpdateUI();
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        if (!IsValidStage())
            ToastManager.Instance.ShowVadivoruToast(kTEXT_LOCKED);
        else if (TableManager.Instance.GetStageData(m_Data.STAGE) is not { } row)
            PopupManager.Instance.ShowCatConfirm("STAGE 정보가 존재하지 않습니다.");
        else if (User.PROFILE.LEVEL < row.LEVEL)
            ToastManager.Instance.ShowVadivoruToast(Texts.Format(kTEXT_LEVEL_NEEDED, row.LEVEL));
        else if (row.IsStoryStage())
            Layers.Open<UIStageStoryGateway>(Constants.kPREFAB_UI_STAGE_STORY_GATEWAY, gate => gate.UpdateUI(row));
        else
            Layers.Open<UIStageGateway>(Constants.kPREFAB_UI_STAGE_GATEWAY, gate => gate.UpdateUI(row, PrepareGame));
    }

    /// <summary>For a writer's button: tries out the draft "STORY", which belongs to no stage.</summary>
    public void OnTouchDummy() => PlayDummyStory("STORY");

    /// <summary>The same for the chat room's draft, "CHATTING".</summary>
    public void OnTouchDummyChatting() => PlayDummyStory("CHATTING");

    public override void DisposeObject() => Pools.Push(this);

    // Or the petals would burst again each time the road comes back into view.
    protected override void OnDisable() => m_RootOfUnlockEffect.SetActive(false);

    // The road steps aside first: a script that is missing ends at once, and shows it again.
    private static void PlayDummyStory(string storyFile)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Hide<UIStage>();
        StoryManager.Instance.PlayStory(episodeIndex: 1, stageIndex: -1, storyFile);
    }

    private void UpdateLabel()
    {
        m_Label.Text = m_LabelOfStory.Text = GetLabel(m_Data);
        m_Label.Enabled = !m_Data.IsStoryStage();
        m_LabelOfStory.Enabled = m_Data.IsStoryStage();
    }

    private void UpdateGauge()
    {
        var needed = m_Data.CONDITION_COUNT;
        m_RootOfGauge.SetActive(needed > 0 && State != UserStageData.kSTATE.Invalid);
        if (!m_RootOfGauge.IsActive)
            return;

        var count = Math.Min(User.GetStageCompleteCount(m_Data.EPISODE, m_Data.CONDITION_STAGE), needed);
        m_SpriteOfBar.Width = Math.Max(count * kMAX_GAUGE_WIDTH / needed, kMIN_GAUGE_WIDTH);
        m_LabelOfProceed.Text = $"{count}/{needed}";
    }

    private void PrepareGame()
    {
        if (m_Data.TYPE == StageListTableData.kTYPE.Puzzle)
            PlayGame(m_Data);
        else
            ShowMiniGameTutorial(m_Data.TYPE, PlayMiniGame);
    }

    private static void ShowMiniGameTutorial(StageListTableData.kTYPE type, Action then) =>
        ToastManager.Instance.ShowMiniGameToast(type, () =>
            Layers.Open<UIMiniGameTutorial>(Constants.kPREFAB_UI_MINIGAME_TUTORIAL, page => page.UpdateUI(type, then)));

    // These are played over the road, which stays shown, so it is told as a puzzle's end tells it by showing it:
    // a level earned is offered there.
    private static void BackOnRoad() => Layers.Show<UIStage>();

    private void PlayMiniGame()
    {
        switch (m_Data.TYPE)
        {
            case StageListTableData.kTYPE.BrambleTrail:
                InGameManager.Instance.Initialization(m_Data);
                Layers.Open<BrambleTrailPack>(
                    Constants.kPREFAB_MINI_GAME_BRAMBLETRAIL_PACK,
                    pack => pack.m_StageListTableData = m_Data,
                    BackOnRoad);
                break;
            case StageListTableData.kTYPE.Trickery:
                InGameManager.Instance.Initialization(m_Data);
                Layers.Open<UIInGameShellGame>(
                    Constants.kPREFAB_UI_INGAME_SHELL_GAME, cups => cups.m_StageData = m_Data, BackOnRoad);
                break;
            case StageListTableData.kTYPE.OrchardBlade or StageListTableData.kTYPE.MagicalEraser:
                PlayGame(m_Data);
                break;
        }
    }
}
