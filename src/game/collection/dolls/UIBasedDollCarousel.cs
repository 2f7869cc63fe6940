namespace BloomDrop.Game;

/// <summary>A sorted carousel of the player's dolls, with the figure of the one in the middle.</summary>
public abstract class UIBasedDollCarousel : CoverFlowLayer
{
    protected int kDOLL_SORT_ORDER;
    protected UIDollSort.kTYPE m_SortType;
    protected bool m_IsDesOrder = true;
    protected Node m_TransOfDoll = null!;
    protected SpineObject? m_SpineObject;

    /// <summary>The doll whose figure stands in the middle; 0 when none does, or another figure stands there.</summary>
    protected int m_FigureItemCode;

    private Node m_RootOfEmpty = null!;

    // The doll in the middle while the list is drawn again: it stays there, and the list is not turned.
    private long? m_RedrawnAround;

    public UIDollSlot? CenterSlot => m_CenterObject as UIDollSlot;

    protected static UserData User => DataManager.Instance.UserData;

    protected IEnumerable<UIDollSlot> Slots => m_ListOfSlot.Cast<UIDollSlot>();

    public override void Initialization()
    {
        base.Initialization();
        Pools.Create<UIDollSlot>(Constants.kPREFAB_UI_DOLL_SLOT);
        m_ScrollView.OnStopped.Add(SettleOnCenter);
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        GameManager.Instance.DestroyLayer(GetType(), isExcuseDisposeCallback: true);
    }

    public override void DisposeObject()
    {
        DisposeFigure();
        base.DisposeObject();
    }

    /// <summary>
    /// Draws the dolls again from the game's data, in the order and under the choices the player made, and turns
    /// back to the doll that was in the middle while it is still shown.
    /// </summary>
    public override void Redraw()
    {
        var turnedTo = CenterSlot?.GetItemUID();
        m_RedrawnAround = turnedTo;
        RefillSlots();
        TrackFrom(turnedTo);
        m_RedrawnAround = null;
    }

    /// <summary>Fills, orders and shows the slots from the game's data, keeping what the player has chosen.</summary>
    protected abstract void RefillSlots();

    /// <summary>
    /// Fills the slots with these dolls. The slots there are filled in place, and only those missing or left over are
    /// taken from or given back to the pool, so that a redraw rebuilds no list; the middle is looked for again, and
    /// keeps its figure, in the middle of its motion, while the same doll is there. Call <see cref="TrackFromStart"/>
    /// once they are in order.
    /// </summary>
    protected void FillSlots(List<UserItemData> dolls, Action<UIDollSlot>? touchCallback)
    {
        while (m_ListOfSlot.Count > dolls.Count)
        {
            var last = m_ListOfSlot[^1];
            m_ListOfSlot.RemoveAt(m_ListOfSlot.Count - 1);
            last.DisposeObject();
        }
        while (m_ListOfSlot.Count < dolls.Count)
            m_ListOfSlot.Add(Pools.Pop<UIDollSlot>(m_Grid.Node));

        foreach (var (slot, doll) in Slots.Zip(dolls))
            slot.UpdateUI(doll, touchCallback);
        m_CenterObject = null;
    }

    protected void SortSlots() => DataManager.Instance.SortDoll(m_ListOfSlot, m_Grid, m_SortType, m_IsDesOrder);

    /// <summary>Brings the first doll that is shown to the middle.</summary>
    protected void TrackFromStart() => TrackFrom(uid: null);

    /// <summary>Brings the doll of that uid to the middle, or the first doll shown when that one is not.</summary>
    private void TrackFrom(long? uid)
    {
        m_Grid.Reposition();
        var turnedTo = Slots.FirstOrDefault(slot => slot.Node.IsActive && slot.GetItemUID() == uid)?.Node;
        var start = (turnedTo ?? m_Grid.Items().FirstOrDefault())?.Y ?? 0;
        m_ScrollView.Stop();
        m_ScrollView.MoveRelative(new Vector2(0, -start) - m_ScrollView.Node.LocalPosition);
        Track();
    }

    /// <summary>Call whenever slots have been shown or hidden.</summary>
    protected void Track()
    {
        StartTracking();
        m_RootOfEmpty.SetActive(CenterSlot is null);
        SettleOnCenter();
    }

    protected override void OnChangedCenterObject()
    {
        if (CenterSlot is null)
        {
            DisposeFigure();
            return;
        }

        if (m_SpineObject is null || m_FigureItemCode != CenterSlot.GetItemCode())
        {
            Dolls.ShowFigure(ref m_SpineObject, CenterSlot.GetItemCode(), m_TransOfDoll, kDOLL_SORT_ORDER);
            m_FigureItemCode = CenterSlot.GetItemCode();
        }

        // Drawn again around the same doll, the list has not been turned, and makes no sound of turning.
        if (CenterSlot.GetItemUID() != m_RedrawnAround)
            Sfx.Play(kSOUND_SFX.DragDoll);
    }

    private void DisposeFigure()
    {
        Dolls.DisposeFigure(ref m_SpineObject);
        m_FigureItemCode = 0;
    }

    private void SettleOnCenter()
    {
        if (CenterSlot is { } slot && MathF.Abs(slot.Node.Y + m_ScrollView.Node.Y) >= 1)
            m_ScrollView.SpringTo(new Vector2(0, -slot.Node.Y));
    }
}
