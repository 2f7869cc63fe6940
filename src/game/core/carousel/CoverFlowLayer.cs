namespace BloomDrop.Game;

/// <summary>A screen whose vertical list is a carousel. The list's grid is centred on its scroll view.</summary>
public abstract class CoverFlowLayer : QMLayer
{
    protected readonly List<CoverObject> m_ListOfSlot = [];
    protected ScrollView m_ScrollView = null!;
    protected Grid m_Grid = null!;
    protected CoverObject? m_CenterObject;

    private float m_MaxPosition;

    public bool Tracking { get; set; }

    private IEnumerable<CoverObject> ActiveSlots => m_ListOfSlot.Where(slot => slot.Node.IsActive);

    /// <summary>Call after filling the list, and again whenever the number of active slots changes.</summary>
    public void StartTracking()
    {
        Tracking = true;
        m_MaxPosition = CoverMath.MaxPosition(m_Grid.Cell.Y, ActiveSlots.Count());
        m_Grid.Reposition();
        UpdateObjects();
    }

    public CoverObject? FindCenterObject() => CoverMath.FindCenter(ActiveSlots, m_ScrollView, Vector2.UnitY);

    /// <summary>Gives every active slot the look for its distance from the centre.</summary>
    public void UpdateObjects()
    {
        var center = FindCenterObject();
        foreach (var slot in ActiveSlots)
        {
            slot.Node.X = 0;
            if (slot == center)
            {
                slot.Node.LocalScale = Vector2.One;
                slot.UpdateActiveObject();
            }
            else
            {
                slot.UpdateInactiveObject((int)((center!.Node.Y - slot.Node.Y) / m_Grid.Cell.Y));
            }
        }

        if (center == m_CenterObject)
            return;

        m_CenterObject = center;
        OnChangedCenterObject();
    }

    public override void DisposeObject()
    {
        m_CenterObject = null;
        Pools.Dispose(m_ListOfSlot);
    }

    protected virtual void OnChangedCenterObject() { }

    protected override void OnUpdate()
    {
        if (Tracking && !CoverMath.PullBack(m_ScrollView, Vector2.UnitY, m_MaxPosition))
            UpdateObjects();
    }
}
