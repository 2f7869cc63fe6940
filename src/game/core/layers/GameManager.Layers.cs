namespace BloomDrop.Game;

public sealed partial class GameManager
{
    /// <summary>The folder of the screens' templates.</summary>
    private const string kSCREENS = "UI/";

    private readonly Dictionary<Type, QMLayer> m_Layers = [];

    /// <summary>The templates of the open screens that a player moves between, whose next copies are made ahead.</summary>
    private readonly Dictionary<Type, Template> m_Templates = [];
    // The layers that another hid with Hide: a banner over the lobby hidden with the lobby's buttons. A layer that
    // shows itself when it has something to show would otherwise come back over the screen its owner made way for.
    private readonly HashSet<QMLayer> m_HiddenByOwner = [];
    private QMLayer? m_TopLayer;
    private bool m_IsClearing;

    /// <summary>Every open layer, shown or hidden.</summary>
    public IReadOnlyCollection<QMLayer> OpenLayers => m_Layers.Values;

    /// <summary>Opens a layer from its template. Null when one of that type is open or none can be made.</summary>
    public T? AddLayer<T>(string path, Action? disposeCallback = null) where T : QMLayer
    {
        if (m_IsClearing || IsLayer<T>())
            return null;

        var template = Prefab.Load(path);
        var copy = template?.Copy(UIRoot);
        if (copy?.Get<T>() is not { } layer)
        {
            copy?.DestroyNow();
            return null;
        }

        FitToCamera(layer.Node);
        m_Layers.Add(typeof(T), layer);
        // Not a mini-game's stage, whose copy would lie about the scene with all its players until the next round.
        if (template!.File.StartsWith(kSCREENS, StringComparison.Ordinal))
            m_Templates[typeof(T)] = template;
        if (LayersWithoutPlayer.Fault(typeof(T)) is { } fault)
            Log.Error(fault);
        layer.Initialization();
        layer.SetDisposeCallback(disposeCallback);
        CheckTopLayer();
        return layer;
    }

    /// <summary>The callback gets null when nothing was made; <see cref="Layers.Open{T}"/> spares that test.</summary>
    public T? AddLayer<T>(string path, Action<T?>? createCallback, Action? disposeCallback) where T : QMLayer
    {
        var layer = AddLayer<T>(path, disposeCallback);
        createCallback?.Invoke(layer);
        return layer;
    }

    public void DestroyLayer<T>(bool isExcuseDisposeCallback) where T : QMLayer =>
        DestroyLayer(typeof(T), isExcuseDisposeCallback);

    public void DestroyLayer(Type? type, bool isExcuseDisposeCallback = false)
    {
        if (type is null || !m_Layers.Remove(type, out var layer))
            return;

        m_HiddenByOwner.Remove(layer);
        if (isExcuseDisposeCallback)
            layer.ExcuseDisposeCallback();
        layer.DisposeObject();

        // A clearing goes on to a fresh title, which forgets the player: a layer of the old game left to the end of
        // the frame would still run its update over the title, and read a player who is gone.
        if (m_IsClearing)
        {
            layer.Node.DestroyNow();
            return;
        }

        layer.Node.Destroy();
        CheckTopLayer();

        // A screen that was closed is often opened again; its next copy is built while the player looks elsewhere.
        if (m_Templates.Remove(type, out var template))
            template.Prepare();
    }

    public void DestroyTopLayer() => DestroyLayer(GetTopLayer(false)?.GetType());

    /// <summary>Closes every layer without its opener's callback. None can be opened meanwhile.</summary>
    public void Clear(Action callback)
    {
        m_IsClearing = true;
        foreach (var type in m_Layers.Keys.ToArray())
            Log.Guard(key => DestroyLayer(key), type);
        m_Templates.Clear();
        m_IsClearing = false;
        Assets.UnloadUnused();
        callback();
    }

    public T? GetLayer<T>() where T : QMLayer => (T?)GetLayer(typeof(T));

    public QMLayer? GetLayer(Type type) => m_Layers.GetValueOrDefault(type);

    public bool IsLayer<T>() where T : QMLayer => IsLayer(typeof(T));

    public bool IsLayer(Type type) => m_Layers.ContainsKey(type);

    public bool IsActive<T>() where T : QMLayer => GetLayer<T>() is { Node.IsActive: true };

    public bool IsTop<T>(bool isActiveOnly) where T : QMLayer => GetTopLayer(isActiveOnly)?.GetType() == typeof(T);

    /// <summary>The deepest layer that is top-checkable; of equals, the one met first.</summary>
    public QMLayer? GetTopLayer(bool isActiveOnly)
    {
        QMLayer? top = null;
        foreach (var layer in m_Layers.Values)
        {
            var isCandidate = layer.IsTopCheckable && (layer.Node.IsActive || !isActiveOnly);
            if (isCandidate && (top is null || layer.Depth > top.Depth))
                top = layer;
        }
        return top;
    }

    /// <summary>Elects the top layer again, hidden layers included, and announces a change.</summary>
    public void CheckTopLayer()
    {
        var top = GetTopLayer(false);
        if (top == m_TopLayer)
            return;

        m_TopLayer = top;
        OnChangeTopLayer?.Invoke(top);
    }

    /// <summary>Shows a layer that another hid, and lets its own drawing decide again whether it shows.</summary>
    public void Show<T>() where T : QMLayer
    {
        if (GetLayer<T>() is not { } layer)
            return;

        m_HiddenByOwner.Remove(layer);
        layer.Show();
    }

    /// <summary>Hides a layer for another; it stays hidden, whatever its drawing would show, until it is shown.</summary>
    public void Hide<T>() where T : QMLayer
    {
        if (GetLayer<T>() is not { } layer)
            return;

        m_HiddenByOwner.Add(layer);
        layer.Hide();
    }

    public void HideAll()
    {
        foreach (var layer in m_Layers.Values.ToArray())
        {
            m_HiddenByOwner.Add(layer);
            layer.Hide();
        }
    }

    public void Notify<T>(Enum value) where T : QMLayer => GetLayer<T>()?.Notify(value);

    public void SendObject<T>(Enum value, QMObject obj) where T : QMLayer => GetLayer<T>()?.ReceiveObject(value, obj);

    public bool CheckResult<T>(Enum value) where T : QMLayer => GetLayer<T>()?.CheckResult(value) ?? false;

    public void EscapeLayer<T>() where T : QMLayer => GetLayer<T>()?.OnEscapeEvent();

    private void FitToCamera(Node layer)
    {
        if (m_MainCamera is null)
            return;

        if (layer.LocalScale == Vector2.One)
            layer.LocalScale = new Vector2(m_MainCamera.Size);
        layer.LocalPosition += m_MainCamera.Node.LocalPosition;
    }
}
