namespace BloomDrop.Game;

// Turns taps, or auto play, into steps.
public abstract partial class VisualNovelManager<T>
{
    /// <summary>A touch that strays this far sideways is a drag, and no tap.</summary>
    private const float kDRAG_DISTANCE = 10;

    private Vector2 m_TouchPosition;
    private bool m_IsTouchDown;

    /// <summary>Whether the story has to wait, or the touch is meant for something else.</summary>
    protected virtual bool OnTouchIgnore() => false;

    protected override void OnUpdate()
    {
        if (!IsTalking || IsAuto || !Input.Pointer.WasPressed)
            return;

        m_IsTouchDown = !OnTouchIgnore();
        m_TouchPosition = Input.Pointer.Position;
    }

    protected override void OnLateUpdate()
    {
        if (!IsTalking)
            return;

        if (IsAuto)
            StepByItself();
        else if (m_IsTouchDown)
            FollowTouch();
    }

    private void StepByItself()
    {
        if (OnTouchIgnore() || IsProgress() || MoveToNext())
            return;

        Auto = kAUTO.None;
        OnLastIndex();
    }

    private void FollowTouch()
    {
        var pointer = Input.Pointer;
        m_IsTouchDown = pointer.IsDown && MathF.Abs(pointer.Position.X - m_TouchPosition.X) < kDRAG_DISTANCE;
        if (!pointer.WasReleased || OnTouchIgnore())
            return;

        if (IsProgress())
        {
            ForceForceDirectQuitProgressuitProgress();
        }
        else if (!MoveToNext())
        {
            OnLastIndex();
            FinishStory(m_StoryEscape, m_StoryMode);
        }
    }
}
