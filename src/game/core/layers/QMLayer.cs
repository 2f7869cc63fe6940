namespace BloomDrop.Game;

/// <summary>One screen or popup in the <see cref="GameManager"/>'s stack.</summary>
public abstract class QMLayer : QMObject
{
    private const int kDEPTH_PER_SORTING_ORDER = 10000;

    /// <summary>The opener's callback. It runs at most once, just before the layer is disposed.</summary>
    public Action? m_DisposeCallback;

    protected Panel? m_Panel;

    /// <summary>The layer with the greatest depth is the top layer.</summary>
    public int Depth { get; protected set; }

    public int SortOrder { get; set; }

    /// <summary>Whether the layer can be the top layer, and so get the back key.</summary>
    public bool IsTopCheckable { get; set; }

    /// <summary>Runs once the layer is registered, before the opener fills it. Overrides call this first.</summary>
    public virtual void Initialization()
    {
        IsTopCheckable = true;
        UpdateDepth();
    }

    /// <summary>The back key was pressed while this was the top layer.</summary>
    public virtual void OnEscapeEvent() { }

    /// <summary>
    /// Draws everything the layer shows of the player's state (counts, limits, prices, privileges, dates and times
    /// left, buttons ready or dimmed) from what is stored. The layer runs it itself once it has what it shows, and
    /// the layer stack runs it again after every change of the player's state or of the calendar, wherever the change
    /// came from (<see cref="GameManager.RedrawOpenLayers"/>). It keeps the player's place (tab, scroll, choice,
    /// typing, running motions) and starts nothing: no request, clip, lesson or sound. A layer that shows nothing of
    /// the player leaves it alone and says why in <see cref="LayersWithoutPlayer"/>.
    /// </summary>
    public virtual void Redraw() { }

    /// <summary>Takes a refresh code; convert it with <see cref="EnumExtension.Parse{T}(Enum)"/>.</summary>
    public virtual void Notify(Enum value) { }

    public virtual bool CheckResult(Enum value) => false;

    public virtual void ReceiveObject(Enum value, QMObject obj) { }

    public void UpdateDepth()
    {
        m_Panel = Node.Get<Panel>();
        if (m_Panel is not null)
            Depth = m_Panel.Depth + kDEPTH_PER_SORTING_ORDER * m_Panel.SortingOrder;
    }

    public void SetDisposeCallback(Action? callback) => m_DisposeCallback = callback;

    public void ExcuseDisposeCallback() => Callback.RunOnce(ref m_DisposeCallback);
}
