namespace BloomDrop.Game;

/// <summary>Keeps a touch area still on the screen while the scroll view that holds it moves.</summary>
public sealed class FixedBoxCollider : QMObject
{
    public Node m_ScrollView = null!;
    public TouchArea m_BoxCollider = null!;
    public Vector2 m_FixedPosition;

    private Vector2 m_PrevPosition;

    protected override void OnCreate() => m_PrevPosition = m_ScrollView.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (m_ScrollView.LocalPosition == m_PrevPosition)
            return;

        m_PrevPosition = m_ScrollView.LocalPosition;
        m_BoxCollider.Offset = m_FixedPosition - m_PrevPosition;
    }
}
