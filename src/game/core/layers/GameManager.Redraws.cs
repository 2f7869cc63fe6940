namespace BloomDrop.Game;

// The one path by which a change of the player's state, or of the calendar, reaches the screens that show it. Whoever
// changes the state only says that it changed; the layer stack asks every open layer to draw itself again, so that no
// list of who shows what is kept anywhere.
public sealed partial class GameManager
{
    private const long kMINUTE = 60 * GameCalendar.Second;

    private bool m_IsRedrawDue;
    private long m_RedrawnMinute = long.MinValue;

    /// <summary>How many times the open layers have been drawn again, for the tools that watch it.</summary>
    public int Redraws { get; private set; }

    /// <summary>
    /// Says that the player's state or the calendar has changed: an answer merged, news of a lost answer, a refusal's
    /// news, a push, the day's turn, a return to the window. Every open layer draws itself again at the end of this
    /// frame, once however many changes came in it, after the callbacks of the answers have run.
    /// </summary>
    public void RedrawOpenLayersSoon() => m_IsRedrawDue = true;

    /// <summary>Every open layer, shown or hidden, popups included, draws what it shows of the player at once.</summary>
    public void RedrawOpenLayers()
    {
        m_IsRedrawDue = false;
        Redraws++;

        // A layer may close itself, or another, when it has nothing left to offer.
        foreach (var layer in m_Layers.Values.ToArray())
        {
            if (!layer.IsDestroyed && m_Layers.ContainsValue(layer))
                RedrawKeepingHidden(layer);
        }
        foreach (var dialog in m_EscapePopupQueue.ToArray())
        {
            if (!dialog.IsDestroyed && m_EscapePopupQueue.Contains(dialog))
                Log.Guard(shown => shown.Redraw(), dialog);
        }
    }

    // A redraw draws; whether a layer shows is its owner's to say. One that its owner hid stays hidden, though its
    // drawing shows it; one shown again meanwhile, by whatever road, is its own again.
    private void RedrawKeepingHidden(QMLayer layer)
    {
        var isHeld = m_HiddenByOwner.Contains(layer) && !layer.Node.IsActive;
        if (!isHeld)
            m_HiddenByOwner.Remove(layer);

        Log.Guard(shown => shown.Redraw(), layer);
        if (isHeld && !layer.IsDestroyed && layer.Node.IsActive)
            layer.Hide();
    }

    protected override void OnLateUpdate()
    {
        // Windows of the tables (the day, a month, a week, an exchange window, a season) turn on the minute, and times
        // left are shown to the minute: a new minute is a change of what a screen may show.
        if (DataManager.Instance.HasServerData)
        {
            var minute = NetworkManager.Instance.GetCurrentTime() / kMINUTE;
            if (minute != m_RedrawnMinute)
            {
                m_IsRedrawDue |= m_RedrawnMinute != long.MinValue;
                m_RedrawnMinute = minute;
            }
        }

        if (m_IsRedrawDue && !m_IsClearing)
            RedrawOpenLayers();
    }
}
