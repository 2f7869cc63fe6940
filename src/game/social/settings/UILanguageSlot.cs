namespace BloomDrop.Game;

/// <summary>One language. Touching it restarts the game in that language, even if it is the current one.</summary>
public sealed class UILanguageSlot : QMObject
{
    /// <summary>From here on, in the order of <see cref="kLANGUAGE"/>, each language greets in its own words.</summary>
    private const int kTEXT_FIRST_GREETING = 109150;

    private Label m_Label = null!;
    private Label m_LabelOfGreeting = null!;
    private Sprite m_SpriteOfFocus = null!;

    public kLANGUAGE Language { get; private set; }

    public void UpdateUI(kLANGUAGE language)
    {
        Language = language;
        m_Label.Text = $"{language}";
        m_LabelOfGreeting.Text = Texts.Get(kTEXT_FIRST_GREETING + (int)language);
        m_SpriteOfFocus.Node.SetActive(LocalizationSettings.Instance.IsCurrentLanguage(language));
    }

    public void OnTouch()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        var settings = LocalizationSettings.Instance;
        PushManager.Instance.Subscribe(settings.GetCurrentLanguageToString(), false);
        settings.SetLanguage(Language);
        PushManager.Instance.Subscribe(settings.GetCurrentLanguageToString(), true);
        Initialization.RestartFromTitle();
    }

    public override void DisposeObject() => Pools.Push(this);
}
