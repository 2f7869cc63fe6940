namespace BloomDrop.Game;

/// <summary>The layer stack. It also routes the back key, fits the canvas to the screen and counts time.</summary>
public sealed partial class GameManager : SingletonGameObject<GameManager>
{
    private readonly List<QMLayer> m_EscapePopupQueue = [];
    private Camera? m_MainCamera;
    private float m_PlayTime;
    private float m_PauseTime;

    // Sixtieths added to a float would let the server clock drift by minutes in a long session.
    private double m_Tick;

    static GameManager() => Runtime.OnReset(() =>
    {
        OnApplicationFocusEvent = null;
        OnChangeTopLayer = null;
    });

    /// <summary>Raised after <see cref="Tick"/> has caught up with the time spent away.</summary>
    public static event Action<bool>? OnApplicationFocusEvent;

    public static event Action<QMLayer?>? OnChangeTopLayer;

    /// <summary>The parent of every layer.</summary>
    public Node? UIRoot { get; private set; }

    /// <summary>Seconds since the server last told its time.</summary>
    public float Tick => (float)m_Tick;

    /// <summary>How far the design canvas is stretched on this screen.</summary>
    public Vector2 Ratio { get; private set; } = Vector2.One;

    /// <summary>The extra canvas pixels at the top, and as many at the bottom, of a tall screen.</summary>
    public Vector2 FixPixel { get; private set; }

    public Vector2 DeviceScreenSize { get; private set; } = Screen.Size;

    public Vector2 GameScreenSize { get; private set; } = Screen.DesignSize;

    /// <param name="camera">When given, new layers are scaled and moved so that they fill its view.</param>
    public void Initialization(kTAG rootTag, float width, float height, float maxHeight, Camera? camera = null)
    {
        m_MainCamera = camera;
        UIRoot = UtilManager.Instance.FindObject(rootTag);
        CalcRatio(width, height, maxHeight);
    }

    public void CalcRatio(float width, float height, float maxHeight)
    {
        DeviceScreenSize = Screen.Size;
        GameScreenSize = new Vector2(width, height);
        var stretch = DeviceScreenSize / GameScreenSize;
        if (DeviceScreenSize.X > DeviceScreenSize.Y)
        {
            Ratio = stretch;
        }
        else if (stretch.X < stretch.Y)
        {
            Ratio = new Vector2(1, MathF.Min(stretch.Y / stretch.X, maxHeight / height));
            FixPixel = new Vector2(0, height * (Ratio.Y - 1) / 2);
        }
        else
        {
            Ratio = new Vector2(stretch.X / stretch.Y, 1);
        }
    }

    /// <summary>Queues an open pooled dialog. The back key goes to the oldest one before any layer.</summary>
    public void AddPopup(QMLayer dialog)
    {
        if (LayersWithoutPlayer.Fault(dialog.GetType()) is { } fault)
            Log.Error(fault);
        m_EscapePopupQueue.Add(dialog);
    }

    public void RemovePopup(QMLayer dialog) => m_EscapePopupQueue.Remove(dialog);

    public bool IsPopup() => m_EscapePopupQueue.Count > 0;

    /// <summary>Removes every open dialog unanswered: none of their callbacks runs.</summary>
    public void DestroyPopups()
    {
        m_EscapePopupQueue.ForEach(dialog => dialog.Node.DestroyNow());
        m_EscapePopupQueue.Clear();
    }

    public float GetTick() => Tick;

    public void ClearTick() => m_Tick = 0;

    public float GetPlayTime() => m_PlayTime;

    public void ClearPlayTime() => m_PlayTime = 0;

    /// <summary>Disposes every element, which sends pooled ones back to their pools, and empties the list.</summary>
    public void DisposeObject<T>(List<T>? list) where T : QMObject
    {
        if (list is null)
            return;

        // An element may take itself off the list while it is disposed.
        foreach (var element in list.ToArray())
            element.DisposeObject();
        list.Clear();
    }

    public void DisposeObject<T>(List<List<T>>? lists) where T : QMObject
    {
        lists?.ForEach(DisposeObject);
        lists?.Clear();
    }

    public override void DisposeObject()
    {
        OnApplicationFocusEvent = null;
        base.DisposeObject();
    }

    protected override void OnUpdate()
    {
        m_PlayTime += Time.Delta;
        m_Tick += Time.Delta;
        if (!Input.WasPressed(Key.Escape) || IsActive<UIBasedNetworkProgress>() || UIMiniGameToast.IsAnnouncing)
            return;

        // A video covers the dialog that offered it.
        (GetLayer<UIRewardedVideo>() ?? m_EscapePopupQueue.FirstOrDefault() ?? GetTopLayer(true))?.OnEscapeEvent();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            m_Tick += Time.RealElapsed - m_PauseTime;
        else
            m_PauseTime = Time.RealElapsed;

        // Time has passed while the player was away, whatever the refresh on coming back may tell.
        m_IsRedrawDue |= hasFocus;
        OnApplicationFocusEvent?.Invoke(hasFocus);
    }
}
