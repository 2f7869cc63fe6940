/*
 * Adds a share of GameManager's FixPixel to the node's position, on creation, after a delay or
 * when other code calls UpdatePosition, then removes itself, since a second run would add the
 * shift again.
 */
namespace BloomDrop.Game;

/// <summary>Moves its node towards the real top or bottom edge of a tall screen, once.</summary>
public sealed class FixedPosition : QMObject
{
    public bool kAUTOMATIC_START = true;
    public float m_StartDelay;
    public kTYPE m_Type;

    public enum kTYPE
    {
        None,
        Top,
        HalfTop,
        Bottom,
        HalfBottom,
    }

    public void UpdatePosition(kTYPE type)
    {
        m_Type = type;
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        // The switch binds tighter than the product: with HalfBottom, a FixPixel of (0, 80) moves
        // the node by (0, -40).
        Node.LocalPosition += GameManager.Instance.FixPixel * m_Type switch
        {
            kTYPE.Top => 1,
            kTYPE.HalfTop => 0.5f,
            kTYPE.Bottom => -1,
            kTYPE.HalfBottom => -0.5f,
            _ => 0,
        };
        DisposeObject();
    }

    public override void DisposeObject() => Remove();

    protected override void OnCreate()
    {
        if (!kAUTOMATIC_START)
            return;

        if (m_StartDelay > 0)
            Delay(m_StartDelay, UpdatePosition);
        else
            UpdatePosition();
    }
}
