/*
 * Shrinks and shifts items by their distance from a centre item, and can ease that item into the
 * middle of the scroll view. The view, list, interval and looks are set first; StartTracking then
 * styles the items once and fixes the scroll bound. From then on OnUpdate refreshes the items
 * while the view moves, and lets Align close the remaining gap once it rests. UpdateObjects
 * chooses the centre and reports a change to the callback.
 */
namespace BloomDrop.Game;

/// <summary>A free-standing carousel that shrinks and shifts its items, and can pull one to the middle.</summary>
public sealed class CoverFlow : QMObject
{
    /// <summary>The share of a cell that aligning moves in one step.</summary>
    private const float kALIGN_STEP = 0.4f;

    private bool m_IsTracking;
    private kTYPE m_Type;
    private kALIGN m_Align;
    private bool m_IsRefindCenter;
    private ScrollView? m_ScrollView;
    private List<CoverObject> m_List = [];
    private int m_CellInterval;
    private float m_CenterContrastScale = 0.95f;
    private int m_CenterContrastScaleCount;
    private int m_CenterContrastPosition = -20;
    private Vector2 m_ScrollClipOffset;
    private Action<CoverObject?>? m_OnChangedCenterObject;
    private CoverObject? m_CenterObject;
    /// <summary>
    /// Worked out only in StartTracking, so a new interval or item count needs another call. Five
    /// items at interval 100 give 200 either way.
    /// </summary>
    private float m_MaxPosition;

    public enum kTYPE
    {
        Horizontal,
        Vertical,
    }

    public enum kALIGN
    {
        None,
        Center,
    }

    private Vector2 Axis => m_Type == kTYPE.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private ScrollView View => m_ScrollView ?? throw new InvalidOperationException("The carousel has no scroll view.");

    public void SetTrackingType(kTYPE type, kALIGN align, bool isRefindCenter) =>
        (m_Type, m_Align, m_IsRefindCenter) = (type, align, isRefindCenter);

    public void SetCellInterval(int interval) => m_CellInterval = interval;

    /// <summary>Items shrink by the factor for each cell from the centre, up to that many cells.</summary>
    public void SetCenterConstrastScale(float scale, int count) =>
        (m_CenterContrastScale, m_CenterContrastScaleCount) = (scale, count);

    /// <summary>Items shift sideways by this much for each cell from the centre.</summary>
    public void SetCenterConstrastPosition(int pos) => m_CenterContrastPosition = pos;

    public void SetScrollPanel(ScrollView scrollView) => m_ScrollView = scrollView;

    /// <summary>The list is used as it is, not copied.</summary>
    public void SetTrackingObjects(List<CoverObject> list) => m_List = list;

    public void StartTracking(Action<CoverObject?>? changedCenterCallback)
    {
        // Set before the first refresh, so that the initial centre is already reported to it.
        m_OnChangedCenterObject = changedCenterCallback;
        UpdateObjects();
        m_IsTracking = true;
        m_MaxPosition = CoverMath.MaxPosition(m_CellInterval, m_List.Count);
    }

    public void StopTracking() => m_IsTracking = false;

    public void ResetTracking()
    {
        // Leaves the view, list and callback in place; only tracking and the looks are reset.
        StopTracking();
        SetCellInterval(0);
        SetCenterConstrastScale(1, 0);
        SetCenterConstrastPosition(0);
    }

    public void MoveRelative(float x, float y)
    {
        // Forgetting the centre keeps Align from pulling against this move; the next refresh picks
        // a new one.
        m_CenterObject = null;
        View.MoveRelative(new Vector2(x, y));
    }

    /// <summary>Glides until the item is in the middle.</summary>
    public void MoveRelative(CoverObject obj, float strength)
    {
        m_CenterObject = null;
        // An item at 300 along the axis is in the middle when the view stands at -300.
        View.SpringTo(-obj.Node.LocalPosition * Axis, strength);
    }

    public override void DisposeObject()
    {
        StopTracking();
        m_OnChangedCenterObject = null;
        m_CenterObject = null;
        // This is the caller's own list, so it is emptied there too.
        m_List.Clear();
    }

    protected override void OnUpdate()
    {
        if (!m_IsTracking)
            return;

        // An unchanged offset means that the view has come to rest since the last recorded scroll.
        if (View.Panel.ClipOffset == m_ScrollClipOffset)
        {
            Align();
        }
        else if (!CoverMath.PullBack(View, Axis, m_MaxPosition))
        {
            // Not reached after a pull-back, so the items are then refreshed in a later frame,
            // within bounds.
            m_ScrollClipOffset = View.Panel.ClipOffset;
            UpdateObjects();
        }
    }

    private void Align()
    {
        if (m_Align != kALIGN.Center || m_CenterObject is null)
            return;

        var limit = m_CellInterval * kALIGN_STEP;
        // The step is capped at 0.4 of a cell: at interval 100, a gap of 90 closes in steps of 40,
        // 40 and 10.
        var step = Math.Clamp(CoverMath.Gap(m_CenterObject, View, Axis), -limit, limit);
        if (step == 0)
            return;

        View.MoveRelative(Axis * step);
        UpdateObjects();
    }

    private void UpdateObjects()
    {
        // The old centre is held only when aligning, without refinding and outside a drag.
        // Otherwise, or when there is none, the nearest item is taken.
        var keepsCenter = m_Align == kALIGN.Center && !m_IsRefindCenter && !View.IsDragging;
        var center = (keepsCenter ? m_CenterObject : null) ?? CoverMath.FindCenter(m_List, View, Axis);
        // The centre is null only for an empty list, and then this lambda does not run.
        m_List.ForEach(item => UpdateLook(item, center!));
        if (center == m_CenterObject)
            return;

        m_CenterObject = center;
        m_OnChangedCenterObject?.Invoke(center);
    }

    private void UpdateLook(CoverObject item, CoverObject center)
    {
        var distance = Vector2.Dot(center.Node.LocalPosition - item.Node.LocalPosition, Axis);
        // The cast drops fractions: at interval 100, an item 250 below the centre has depth 2.
        // With a count of at least 2 it is scaled by 0.95 twice, to 0.9025, and shifted by -40.
        var depth = m_CellInterval == 0 ? 0 : (int)(distance / m_CellInterval);
        // The cap limits the shift as well as the scale, so a count of 0 turns off both. The item
        // itself is told the uncapped depth.
        var steps = Math.Min(Math.Abs(depth), m_CenterContrastScaleCount);
        var sideways = Vector2.One - Axis;
        item.Node.LocalScale = new Vector2(MathF.Pow(m_CenterContrastScale, steps));
        // Replaces the sideways coordinate instead of adding to it, so repeated refreshes do not
        // pile up shifts.
        item.Node.LocalPosition = item.Node.LocalPosition * Axis + sideways * steps * m_CenterContrastPosition;
        if (item == center)
            item.UpdateActiveObject();
        else
            item.UpdateInactiveObject(depth);
    }
}
