namespace BloomDrop.Game;

/// <summary>The everyday calls of the layer stack, in short. Calls to a layer that is not open do nothing.</summary>
public static class Layers
{
    /// <summary>Opens a layer. When it is open already the result is null and neither callback ever runs.</summary>
    public static T? Open<T>(string path, Action<T>? onOpened = null, Action? onClosed = null) where T : QMLayer
    {
        var layer = GameManager.Instance.AddLayer<T>(path, onClosed);
        if (layer is not null)
            onOpened?.Invoke(layer);
        return layer;
    }

    /// <summary>Closes a layer, first running its opener's callback unless told not to.</summary>
    public static void Close<T>(bool runCallback = true) where T : QMLayer =>
        GameManager.Instance.DestroyLayer<T>(runCallback);

    public static T? Get<T>() where T : QMLayer => GameManager.Instance.GetLayer<T>();

    /// <summary>Whether the layer is open, shown or hidden.</summary>
    public static bool IsOpen<T>() where T : QMLayer => GameManager.Instance.IsLayer<T>();

    /// <summary>Whether the layer is open and shown.</summary>
    public static bool IsActive<T>() where T : QMLayer => GameManager.Instance.IsActive<T>();

    public static void Show<T>() where T : QMLayer => GameManager.Instance.Show<T>();

    public static void Hide<T>() where T : QMLayer => GameManager.Instance.Hide<T>();

    public static void Notify<T>(Enum code) where T : QMLayer => GameManager.Instance.Notify<T>(code);
}
