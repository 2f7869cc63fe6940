namespace BloomDrop.Game;

/// <summary>The buttons over a scene: exit, share, log, auto and skip.</summary>
public sealed class UIStoryOption : QMLayer
{
    private Toggle m_ToggleOfAuto = null!;
    private Button m_ButtonOfSkip = null!;

    public enum kNOTIFY
    {
        FinishStory,

        /// <summary>The last line is shown: nothing is left to play or to skip, and a tap ends the story.</summary>
        LastLine,

        /// <summary>A choice is shown: the story waits for it, and Skip, which stops at choices, has nothing to do.</summary>
        ShowSelect,

        /// <summary>A choice was made, and the story goes on.</summary>
        HideSelect,
    }

    public override void Notify(Enum value)
    {
        switch (value.Parse<kNOTIFY>())
        {
            case kNOTIFY.FinishStory:
                m_ToggleOfAuto.Value = false;
                break;
            case kNOTIFY.LastLine:
                m_ToggleOfAuto.IsEnabled = false;
                m_ButtonOfSkip.IsEnabled = false;
                break;
            case kNOTIFY.ShowSelect:
                m_ButtonOfSkip.IsEnabled = false;
                break;
            case kNOTIFY.HideSelect:
                m_ButtonOfSkip.IsEnabled = true;
                break;
        }
    }

    public override void OnEscapeEvent() => OnTouchExit();

    public void OnTouchAuto()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var story = StoryManager.Instance;
        story.Auto = story.Auto == StoryManager.kAUTO.Auto ? StoryManager.kAUTO.None : StoryManager.kAUTO.Auto;
    }

    public void OnTouchSkip()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StoryManager.Instance.Skip();
    }

    public void OnTouchLog()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Open<UIStoryLog>(Constants.kPREFAB_UI_VN_STORY_LOG);
    }

    public void OnTouchShare()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StartRoutine(ScreenshotShare.CaptureScreenshot());
    }

    public void OnTouchExit()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        StoryManager.Instance.AskToLeave();
    }
}
