/*
 * Moves and scales the scroll area from wheel, pinch and pointer input. OnUpdate takes one action
 * per frame: a press starts a drag, the drag collects distance in m_ScrollValue, and once it is
 * released Scroll uses that distance up as a glide. Each move passes through CalcScrollArea, which
 * keeps the map within bounds that depend on the zoom. InitScrollArea must have set those bounds
 * first.
 */
using System.Numerics;

namespace BloomDrop.Game;

// Dragging, gliding and zooming the map.
public sealed partial class UIStage
{
    private const int kTOUCH_IGNORE_VALUE = 5;
    private const float kDOUBLE_CLICK_TIME = 0.5f;
    private const float kMIN_ZOOM_DRAG_DISTANCE = 2;
    private const float kMIN_SCROLL_SCALE = 0.7f;
    private const float kMAX_SCROLL_SCALE = 1.3f;
    private const float kSCROLL_POWER = 3;
    private const float kZOOM_PER_NOTCH = 0.1f;
    private const float kZOOM_PER_PINCH = 0.1f;
    private const float kSCROLL_REACH_X = 900;
    private const float kBG_SCALE = 1;

    /// <summary>How far the bounds move out for each unit of zoom.</summary>
    private static readonly Vector2 kREACH_PER_ZOOM = new(2160, 3120);

    private Node m_TransOfBG = null!;
    private Node m_TransOfScrollArea = null!;
    private Vector2 m_TouchPosition;
    /// <summary>
    /// True from a press on open map until the pointer is seen to be up; the glide waits meanwhile.
    /// </summary>
    private bool m_IsScrolling;

    /// <summary>How far the map has yet to glide.</summary>
    private Vector2 m_ScrollValue;
    private Vector2 m_MinScrollValue;
    private Vector2 m_MaxScrollValue;
    /// <summary>
    /// Seconds since the last press that CountPress took as a first one.
    /// </summary>
    private float m_DoubleClickTime;
    private kTOUCH m_Touch;

    private enum kTOUCH
    {
        None,
        OneClick,
        DoubleClick,
    }

    public float Zoom => m_TransOfScrollArea.LocalScale.X;

    /// <summary>The picture under the nodes. It must take no touch, or a press on it would not drag the map.</summary>
    public Node Background => m_TransOfBG;

    protected override void OnUpdate()
    {
        m_DoubleClickTime += Time.Delta;
        if (Input.Wheel != 0)
            AddZoom(Input.Wheel * kZOOM_PER_NOTCH);
        else if (Input.Touches is [var first, var second, ..])
            Pinch(first, second);
        else if (Input.Pointer.WasPressed)
            Press();
        else if (!m_IsScrolling)
            Scroll();
        else if (Input.Pointer.IsDown)
            Drag();
        else
            m_IsScrolling = false;
    }

    private void InitScrollArea()
    {
        var screenHeight = GameManager.Instance.GameScreenSize.Y * GameManager.Instance.Ratio.Y;
        m_MaxScrollValue = new Vector2(kSCROLL_REACH_X * kBG_SCALE, Screen.MaxHeight * kBG_SCALE - screenHeight / 2);
        m_MinScrollValue = -m_MaxScrollValue;
        m_TransOfBG.LocalScale = new Vector2(kBG_SCALE);
        // Brings the marker to the middle, so the marker must be placed beforehand. The call below
        // then pulls the map back inside its bounds.
        m_TransOfScrollArea.LocalPosition = -m_StageSpot.Node.LocalPosition;
        CalcScrollArea(Vector2.Zero);
    }

    private void Pinch(Pointer first, Pointer second)
    {
        // Taking off each finger's last movement gives the earlier gap. Fingers going from 200 to
        // 210 apart spread by 10, which in a frame of 1/60 second adds about 0.017 to the zoom.
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var spread = Vector2.Distance(first.Position, second.Position) - before;
        if (Math.Abs(spread) >= kMIN_ZOOM_DRAG_DISTANCE)
            AddZoom(spread * kZOOM_PER_PINCH * Time.Delta);
    }

    private void AddZoom(float step)
    {
        m_TransOfScrollArea.LocalScale = new Vector2(Math.Clamp(Zoom + step, kMIN_SCROLL_SCALE, kMAX_SCROLL_SCALE));
        CalcScrollArea(Vector2.Zero);
    }

    private void Press()
    {
        if (!GameManager.Instance.IsTop<UIStage>(isActiveOnly: true))
            return;

        // Counted before the touch area test, so a double press on a node also brings the marker
        // into view.
        if (CountPress() == kTOUCH.DoubleClick)
        {
            FocusSpotPosition();
            Scroll();
            return;
        }

        if (TouchArea.At(Input.Pointer.Position) is not null)
            return;

        m_TouchPosition = Input.Pointer.Position;
        m_IsScrolling = true;
        m_ScrollValue = Vector2.Zero;
    }

    private kTOUCH CountPress()
    {
        // A double click does not restart the clock, so a third press within half a second of the
        // first counts as double too.
        if (m_Touch == kTOUCH.OneClick && m_DoubleClickTime <= kDOUBLE_CLICK_TIME)
            return kTOUCH.DoubleClick;

        m_DoubleClickTime = 0;
        m_Touch = kTOUCH.OneClick;
        return m_Touch;
    }

    private void Drag()
    {
        var moved = Input.Pointer.Position - m_TouchPosition;
        m_TouchPosition = Input.Pointer.Position;
        // The position is already updated, so moves under five pixels on both axes are dropped,
        // not saved up. Holding still also clears the glide, so a release after a pause leaves the
        // map at rest.
        if (Math.Abs(moved.X) < kTOUCH_IGNORE_VALUE && Math.Abs(moved.Y) < kTOUCH_IGNORE_VALUE)
        {
            m_ScrollValue = Vector2.Zero;
            return;
        }

        CalcScrollArea(moved);
        m_ScrollValue += moved;
    }

    // Steps are rounded up, so a glide in the negative direction rests up to three pixels short.
    private void Scroll()
    {
        // A third of the rest goes each frame, rounded up: 10 moves by 4, 2, 2, 1 and 1.
        var step = Vector2.Round(m_ScrollValue / kSCROLL_POWER, MidpointRounding.ToPositiveInfinity);
        CalcScrollArea(step);
        // Taken off even where the bounds held the map back, so a glide against the edge still
        // runs out.
        m_ScrollValue -= step;
    }

    /// <summary>
    /// Only sets the distance; Scroll does the moving. With the marker at y = 500, zoom 1.2 and the
    /// map at -100, the target is -600 and the glide -500.
    /// </summary>
    private void FocusSpotPosition() =>
        m_ScrollValue = -m_StageSpot.Node.LocalPosition * Zoom - m_TransOfScrollArea.LocalPosition;

    /// <summary>
    /// At zoom 0.7 this is (648, 936), which cuts the sideways reach from 900 to 252. At 1.3 it is
    /// negative and widens the reach to 1548.
    /// </summary>
    private Vector2 CalcCorrectScale() => kREACH_PER_ZOOM * (1 - Zoom);

    // Zoomed far out the two bounds cross, and the lower one wins.
    private void CalcScrollArea(Vector2 value)
    {
        var correction = CalcCorrectScale();
        var position = Vector2.Min(m_TransOfScrollArea.LocalPosition + value, m_MaxScrollValue - correction);
        m_TransOfScrollArea.LocalPosition = Vector2.Max(position, m_MinScrollValue + correction);
    }
}
