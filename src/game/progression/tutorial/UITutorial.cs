using static BloomDrop.Game.TutorialContentTableData;

namespace BloomDrop.Game;

/// <summary>
/// Plays one tutorial over the screen that opened it: pages to tap through, and actions that drive the game. It is
/// never the top layer, so the back key goes to the screen below.
/// </summary>
public sealed partial class UITutorial : QMLayer
{
    private const float kSTART_DELAY = 1;
    private const float kEDIT_MODE_ALPHA = 0.5f;

    /// <summary>A direction stays on the screen this much longer than its clip's whole seconds.</summary>
    private const int kDIRECTION_HOLD = 2;

    private ClipPlayer m_Animation = null!;
    private Node m_RootOfStartDirection = null!;
    private Node m_RootOfEndDirection = null!;
    private Node m_RootOfBackdrop = null!;
    private Node m_RootOfSkip = null!;
    private Node m_RootOfTextBox = null!;
    private Label m_LabelOfText = null!;
    private Texture m_TextureOfOnlyTexture = null!;
    private Sprite m_SpriteOfTouchBox = null!;
    private Sprite m_SpriteOfIfTouchBox = null!;
    private Node m_RootOfIfTouchBox = null!;
    private TouchArea m_ColliderOfIfTouchBox = null!;
    private TouchArea m_ColliderOfContentTouchBox = null!;
    private Node m_RootOfScrim = null!;

    /// <summary>Each covers the screen to one side of its place: left, right, below and above.</summary>
    private Node[] m_ArrayOfTouchBlockingBox = [];

    private TutorialTableData? m_TutorialData;
    private TutorialContentTableData m_TutorialContentData = new();
    private int m_CurrentTutorialContentIndex = -1;
    private bool m_IsAlreadySave;

    public enum kNOTIFY
    {
        /// <summary>The player is back from the story or game that an action step left for.</summary>
        NextTutorial,
    }

    private bool IsFirstTutorial => m_TutorialData?.INDEX == Constants.kTUTORIAL_INDEX_FIRST;

    /// <summary>Starts a tutorial, unless one is running.</summary>
    public static void Open(int index) =>
        Layers.Open<UITutorial>(Constants.kPREFAB_UI_TUTORIAL, tutorial => tutorial.StartTutorial(index));

    /// <summary>Starts a tutorial that the player has not completed yet.</summary>
    public static void OpenOnce(int index)
    {
        if (!DataManager.Instance.UserData.IsTutorialCompleted(index))
            Open(index);
    }

    // Without the base's set-up the layer cannot be elected top layer.
    public override void Initialization() => UpdateDepth();

    public void StartTutorial(int index)
    {
        m_TutorialData = TableManager.Instance.GetTutorialTableDatas().Find(row => row.INDEX == index);
        if (m_TutorialData is null)
        {
            // Left open, the empty layer would keep every other tutorial from starting.
            Layers.Close<UITutorial>();
            return;
        }

        HideContent();
        if (IsFirstTutorial)
            StartFirstTutorial(m_TutorialData);
        else
            NextTutorial();
    }

    public override void Notify(Enum value)
    {
        if (value.Parse<kNOTIFY>() == kNOTIFY.NextTutorial)
            NextTutorial();
    }

    public void OnTouchTutorialContent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        NextTutorial();
    }

    public void OnTouchIfTouch() => OnTouchTutorialContent();

    public void OnTouchSkip()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        EndTutorial();
    }

    private void StartFirstTutorial(TutorialTableData tutorial)
    {
        if (TableManager.Instance.GetStageData(kFIRST_PUZZLE_STAGE) is { } stage
            && DataManager.Instance.UserData.IsClearStage(stage.EPISODE, stage.STAGE))
        {
            var story = tutorial.TUTORIAL_CONTENTS.FindIndex(step => step.ACTION == kTUTORIAL_ACTION.Start1Story);
            m_CurrentTutorialContentIndex = Math.Max(story, 0) - 1;
            NextTutorial();
            return;
        }

        m_RootOfSkip.SetActive(tutorial.IS_SKIP_ENABLE);
        m_RootOfBackdrop.SetActive(true);
        Delay(kSTART_DELAY, () => PlayDirection(m_RootOfStartDirection, "Start", () =>
        {
            m_CurrentTutorialContentIndex = -1;
            NextTutorial();
        }));
    }

    private void NextTutorial()
    {
        if (m_TutorialData is null)
            return;

        if (m_TutorialData.TUTORIAL_CONTENTS.ElementAtOrDefault(++m_CurrentTutorialContentIndex) is { } step)
        {
            UpdateTutorial(step, isEditMode: false);
        }
        else if (!m_IsAlreadySave)
        {
            m_IsAlreadySave = true;

            // Should the request fail, skipping is how the player sends it again.
            m_RootOfSkip.SetActive(true);
            EndTutorial();
        }
    }

    /// <param name="isEditMode">Makes the step's tap area visible.</param>
    public void UpdateTutorial(TutorialContentTableData step, bool isEditMode)
    {
        m_TutorialContentData = step;
        HideContent();
        if (step.TYPE == kTUTORIAL_TYPE.Action)
        {
            ActionTutorial();
            return;
        }

        m_RootOfSkip.SetActive(m_TutorialData?.IS_SKIP_ENABLE ?? false);
        SetBlocking(true);
        if (step.TYPE == kTUTORIAL_TYPE.OnlyTexture)
            ShowPage(step, isEditMode);
    }

    private void ShowPage(TutorialContentTableData step, bool isEditMode)
    {
        m_ColliderOfContentTouchBox.Enabled = true;
        m_RootOfIfTouchBox.SetActive(step.IS_IF_TOUCH_ENABLE);
        m_RootOfIfTouchBox.LocalPosition = step.IF_TOUCH_POS;
        m_ColliderOfIfTouchBox.Size = step.IF_TOUCH_SIZE;
        m_SpriteOfIfTouchBox.Size = step.IF_TOUCH_SIZE;
        m_SpriteOfIfTouchBox.Node.Alpha = isEditMode ? kEDIT_MODE_ALPHA : 0;

        var page = m_TextureOfOnlyTexture;
        var screen = GameManager.Instance.DeviceScreenSize;
        var language = LocalizationSettings.Instance.GetCurrentLanguageToString();
        SpriteManager.Instance.UpdateTexture(page, kBUNDLE.Tutorial, $"Tutorial/{language}/{step.ONLY_TEXTURE_NAME}");
        page.SizeToPicture();
        page.Size = UtilManager.Instance.FixedToMaxSize(
            (int)screen.X, (int)screen.Y, (int)page.Width, (int)page.Height);
        page.Node.SetActive(true);

        m_LabelOfText.Text = step.TEXT.GetString();
        m_RootOfTextBox.SetActive(step.IS_TEXT_ENABLE);
    }

    private void HideContent()
    {
        m_RootOfSkip.SetActive(false);
        SetBlocking(false);
        m_RootOfBackdrop.SetActive(false);
        m_RootOfTextBox.SetActive(false);
        m_RootOfStartDirection.SetActive(false);
        m_RootOfEndDirection.SetActive(false);
        m_TextureOfOnlyTexture.Node.SetActive(false);
        m_SpriteOfTouchBox.Node.SetActive(false);
        m_RootOfIfTouchBox.SetActive(false);
        m_ColliderOfContentTouchBox.Enabled = false;
    }

    private void SetBlocking(bool isBlocking)
    {
        m_RootOfScrim.SetActive(isBlocking);
        Array.ForEach(m_ArrayOfTouchBlockingBox, box => box.SetActive(isBlocking));
    }

    private void EndTutorial()
    {
        if (m_TutorialData is null)
            return;

        if (DataManager.Instance.UserData.IsTutorialCompleted(m_TutorialData.INDEX))
            EndDirection();
        else
            SaveTutorial(m_TutorialData.INDEX);
    }

    private void SaveTutorial(int index) => NetworkManager.Instance.ReqTutorialCompelte(index, EndDirection);

    private void EndDirection()
    {
        if (!IsFirstTutorial)
        {
            Layers.Close<UITutorial>();
            return;
        }

        // Showing the lobby asks for the next step, and there must be none.
        m_TutorialData = null;
        CancelDelays();
        HideContent();
        SetBlocking(true);
        if (!Layers.IsActive<UILobby>())
            ReturnToLobby();

        PlayDirection(m_RootOfEndDirection, "End", () =>
        {
            Layers.Notify<UILobby>(UILobby.kNOTIFY.ShowNotice);
            Layers.Notify<UILobby>(UILobby.kNOTIFY.ShowAttendance);
            Layers.Close<UITutorial>();
        });
    }

    private void PlayDirection(Node root, string clip, Action then)
    {
        root.SetActive(true);
        m_Animation.Play(clip);
        Delay((int)m_Animation.LengthOf(clip) * kDIRECTION_HOLD, then);
    }
}
