namespace BloomDrop.Game;

/// <summary>
/// One layer of a story's scene. It is made once and emptied between stories. For each record it calls the player
/// back exactly once, and is busy until then.
/// </summary>
public abstract class UIBasedVNLayer : QMLayer
{
    protected bool m_IsProgress;

    private Action? m_EndCallback;
    private Routine? m_Routine;

    protected bool IsRoutineRunning => m_Routine is { IsRunning: true };

    public override void Initialization()
    {
        base.Initialization();
        IsTopCheckable = false;
    }

    public bool IsProgress() => Node.IsActive && m_IsProgress;

    /// <summary>Brings a busy layer to its end at once.</summary>
    public virtual void ForceQuitProgress(bool isSkip)
    {
        if (!m_IsProgress)
            return;

        StopLayerRoutine();
        ShowEndState();
        ExecuteEndCallback();
    }

    public override void DisposeObject()
    {
        StopLayerRoutine();
        m_IsProgress = false;
        m_EndCallback = null;
    }

    /// <summary>Null for an empty name.</summary>
    protected static Picture? LoadPicture(string bundleName, string pathFormat, string name) => name.Length == 0
        ? null
        : ResourceManager.Instance.LoadBundle<Picture>(bundleName, string.Format(pathFormat, name), ".png");

    /// <summary>Shows what the routine that was cut short would have left.</summary>
    protected virtual void ShowEndState() { }

    protected void UpdateEndCallback(Action? callback) => m_EndCallback = callback;

    /// <summary>Lets the story go on. The layer's routine may run on by itself.</summary>
    protected void ExecuteEndCallback()
    {
        m_IsProgress = false;
        Callback.RunOnce(ref m_EndCallback);
    }

    /// <summary>A layer runs one routine at a time, so that an old effect cannot spoil the next picture.</summary>
    protected void StartLayerRoutine(IEnumerator steps)
    {
        StopLayerRoutine();
        m_Routine = StartRoutine(steps);
    }

    protected void StopLayerRoutine() => m_Routine?.Stop();
}
