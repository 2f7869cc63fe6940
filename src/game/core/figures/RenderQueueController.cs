namespace BloomDrop.Game;

/// <summary>Keeps its node drawn just in front of a widget of the same panel, or just behind it.</summary>
public sealed class RenderQueueController : QMObject
{
    public Widget? m_Widget;
    public kTYPE m_Type = kTYPE.Front;

    public enum kTYPE
    {
        None,
        Front,
        Back,
    }

    protected override void OnUpdate()
    {
        if (m_Widget is not null)
            Node.Order = m_Widget.Depth + (m_Type == kTYPE.Front ? 1 : -1);
    }
}
