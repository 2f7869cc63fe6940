namespace BloomDrop.Game;

/// <summary>The tab of one kind of item, with a label for each of its two states.</summary>
public abstract class BaseShelfTab : Component
{
    public UserItemData.kTYPE m_Tab;

    private Label m_LabelOfOn = null!;
    private Label m_LabelOfOff = null!;

    public void OnTouch(bool active)
    {
        m_LabelOfOn.Enabled = active;
        m_LabelOfOff.Enabled = !active;
    }

    protected override void OnStart() => OnTouch(Node.Get<Toggle>() is { Value: true });
}
