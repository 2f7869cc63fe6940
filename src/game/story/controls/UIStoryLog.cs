namespace BloomDrop.Game;

/// <summary>Every line said so far. It does not grow while it is open.</summary>
public sealed class UIStoryLog : QMLayer
{
    private Label m_Label = null!;
    private ScrollView m_ScrollView = null!;

    public override void Initialization()
    {
        base.Initialization();
        m_Label.Text = string.Join('\n', StoryManager.Instance.ScriptLogs);
        m_ScrollView.ScrollToShare(Pivot.Bottom);
        m_ScrollView.RestrictToBounds();
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        Layers.Close<UIStoryLog>();
    }
}
