namespace BloomDrop.Game;

// The buttons round the chat.
public sealed partial class UIChatting
{
    private const int kMAX_SPEED = 8;

    private Node m_RootOfOptions = null!;
    private Toggle m_ToggleOfSlow = null!;
    private Label m_LabelOfSlow = null!;
    private Toggle m_ToggleOfFast = null!;
    private Label m_LabelOfFast = null!;
    private Button m_ButtonOfSkip = null!;
    private Node m_RootOfSave = null!;
    private int m_Speed = 1;

    // The auto button's faces, named for the state that they are shown in.
    private Node m_RootOfResumeButton = null!;
    private Node m_RootOfPauseButton = null!;

    public override void OnEscapeEvent() => OnTouchExit();

    public void OnTouchSlow() => ChangeSpeed(-1, m_ToggleOfSlow, m_LabelOfSlow);

    public void OnTouchFast() => ChangeSpeed(1, m_ToggleOfFast, m_LabelOfFast);

    public void OnTouchAuto()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var story = StoryManager.Instance;
        story.Auto = story.IsAuto ? StoryManager.kAUTO.None : StoryManager.kAUTO.Auto;
    }

    public void OnTouchSkip()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StoryManager.Instance.Skip();
    }

    public void OnTouchShare()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StartRoutine(ScreenshotShare.CaptureScreenshot());
    }

    /// <summary>Answers are given on the choice layer, so this only clicks.</summary>
    public void OnTouchAnswer() => Sfx.Play(kSOUND_SFX.ClickButton);

    public void OnTouchSave()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StoryManager.Instance.FinishStory(VNStoryData.kESCAPE.ExitChatting, StoryManager.kSTORY_MODE.Chatting);
    }

    public void OnTouchExit()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        if (StoryManager.Instance.AskToLeave())
            StoryManager.Instance.Auto = StoryManager.kAUTO.None;
    }

    /// <summary>The bubble that is showing keeps its delay.</summary>
    private void ChangeSpeed(int step, Toggle button, Label caption)
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        m_Speed = Math.Clamp(m_Speed + step, 1, kMAX_SPEED);
        caption.Text = $"x{m_Speed}";
        button.Value = true;
    }

    private void ResetButtons()
    {
        m_Speed = 1;
        m_ToggleOfSlow.Value = false;
        m_ToggleOfFast.Value = false;
        m_RootOfOptions.SetActive(true);
        m_RootOfSave.SetActive(false);
        ChangedAuto();
    }

    private void ChangedAuto()
    {
        m_RootOfResumeButton.SetActive(StoryManager.Instance.IsAuto);
        m_RootOfPauseButton.SetActive(!StoryManager.Instance.IsAuto);
        UpdateSkipButton();
    }

    /// <summary>
    /// Skip shows at once the bubbles up to the next choice, and only while the chat plays: paused, or with a choice
    /// waiting for the player, it has nothing to show.
    /// </summary>
    private void UpdateSkipButton() =>
        m_ButtonOfSkip.IsEnabled = StoryManager.Instance.IsAuto && !StoryManager.Instance.IsSelecting;

    private void ShowLastIndex()
    {
        m_RootOfOptions.SetActive(false);
        m_RootOfSave.SetActive(true);
    }
}
