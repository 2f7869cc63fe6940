/*
 * Turns the frame's pointer input into calls to DragCamera and ZoomCamera. Where a press began
 * decides whether finger movement counts, so a drag that started on a panel never moves the
 * village, even after it slides off. The wheel has no press and is checked against the pointer's
 * present place instead.
 */
namespace BloomDrop.Game;

// One finger or the mouse drags; two fingers or the wheel zoom.
public sealed partial class LobbyCameraController
{
    private const float kMIN_ZOOM_DRAG_DISTANCE = 2;
    private const float kZOOM_PER_PINCH = 0.1f;
    private const float kZOOM_PER_NOTCH = 0.1f;

    private bool m_IsPressOnVillage;
    private bool m_IsTwoTouch;
    private Vector2 m_MobileZoomFocusPos;

    /// <summary>False where a screen, a panel or a button lies between the pointer and the village.</summary>
    public bool IsOverVillage(Vector2 screenPoint) =>
        TouchArea.At(screenPoint) is not { } area || m_Camera.Sees(area.Node);

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        // Recorded before the IsDragEnable check, so that a press made while dragging is off is
        // still judged by where it began.
        if (pointer.WasPressed)
            m_IsPressOnVillage = IsOverVillage(pointer.Position);
        if (!IsDragEnable)
            return;

        if (Input.Wheel != 0 && IsOverVillage(pointer.Position))
            ZoomCamera(-Input.Wheel * kZOOM_PER_NOTCH, m_Camera.ScreenToWorld(pointer.Position));

        switch (Input.Touches)
        {
            case []:
                m_IsTwoTouch = false;
                break;
            case [var finger] when m_IsPressOnVillage && finger.Delta != Vector2.Zero:
                DragCamera(-finger.Delta);
                break;
            case [var first, var second, ..] when m_IsPressOnVillage:
                Pinch(first, second);
                break;
        }
    }

    private void Pinch(Pointer first, Pointer second)
    {
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var closing = before - Vector2.Distance(first.Position, second.Position);
        if (MathF.Abs(closing) < kMIN_ZOOM_DRAG_DISTANCE)
            return;

        // The focus is taken once and kept until all fingers are lifted, since the zoom itself
        // shifts what lies under them.
        if (!m_IsTwoTouch)
            m_MobileZoomFocusPos = m_Camera.ScreenToWorld((first.Position + second.Position) / 2);
        m_IsTwoTouch = true;
        // Closing fingers give a positive value, which zooms out.
        ZoomCamera(closing * kZOOM_PER_PINCH * Time.Delta, m_MobileZoomFocusPos);
    }
}
