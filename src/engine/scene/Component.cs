namespace BloomDrop.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Its life, in order:
/// <list type="number">
/// <item><see cref="OnWired"/>: its template has filled its fields, even if the node is inactive.</item>
/// <item><see cref="OnCreate"/>: once, the first time its node is active in the scene.</item>
/// <item><see cref="OnEnable"/>: each time it becomes both enabled and active.</item>
/// <item><see cref="OnStart"/>: once, before its first frame call and after all pending creations.</item>
/// <item><see cref="OnFixedUpdate"/>, <see cref="OnUpdate"/>, <see cref="OnLateUpdate"/>: while it is live.</item>
/// <item><see cref="OnDisable"/>, and at last <see cref="OnDestroy"/> if it was ever created.</item>
/// </list>
/// An exception ends only the call that threw it, and is logged.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isRetired;

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch, apart from its node's.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                Scene.TreeChanges++;
                Node?.NoteChange();
            }

            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node, and not destroyed.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed => _isRetired || Node.IsDestroyed;

    internal bool IsStarted { get; private set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Takes this component off its node, at once.</summary>
    public void Remove()
    {
        Node.Remove(this);
        Retire();
    }

    /// <summary>Notes a change to a setting that drawing reads, for the walks that skip what has not changed.</summary>
    private protected void NoteLook() => Node?.NoteChange();

    protected virtual void OnWired() { }
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFixedUpdate() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>After every script's fixed update.</summary>
    private protected virtual void OnSimulate() { }

    /// <summary>Between the updates and the late updates.</summary>
    private protected virtual void OnAnimate() { }

    internal void Attach(Node node)
    {
        Node = node;
        Refresh();
    }

    internal void Retire()
    {
        if (_isRetired)
            return;

        _isRetired = true;
        Refresh();
        if (_isCreated)
            Call(Phase.Destroy);
    }

    /// <summary>Makes the calls that bring the component in line with its switches.</summary>
    internal void Refresh()
    {
        if (!Node.IsActiveInScene || _isRetired)
            StopRoutines();

        if (!_isCreated && !_isRetired && Node.IsActiveInScene)
        {
            _isCreated = true;
            Call(Phase.Create);
        }

        var isLive = _enabled && !_isRetired && Node.IsActiveInScene;
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        if (isLive)
            Dispatcher.Enlist(this);
        Call(isLive ? Phase.Enable : Phase.Disable);
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Wired: OnWired(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: Start(); break;
                case Phase.FixedUpdate: OnFixedUpdate(); break;
                case Phase.Simulate: OnSimulate(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.Focus: OnFocus(Runtime.HasFocus); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Start()
    {
        IsStarted = true;
        OnStart();
    }
}
