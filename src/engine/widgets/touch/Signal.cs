namespace BloomDrop.Engine;

/// <summary>An event that both code and templates can subscribe to. Each handler fails on its own.</summary>
public class Signal
{
    private protected Delegate[] Handlers { get; private set; } = [];

    public bool IsEmpty => Handlers.Length == 0;

    /// <summary>The type of the value that it hands its handlers, if any.</summary>
    internal virtual Type? ValueType => null;

    public void Add(Action handler) => Subscribe(handler);

    public void Remove(Delegate handler) => Handlers = [.. Handlers.Where(other => !other.Equals(handler))];

    public void Clear() => Handlers = [];

    /// <summary>Whether a method of that name is subscribed.</summary>
    public bool Has(string methodName) =>
        Handlers.Any(handler => (handler.Target as NamedCall)?.Name == methodName || handler.Method.Name == methodName);

    /// <summary>Subscribes all of another signal's handlers too.</summary>
    public void AddAll(Signal other) => Handlers = [.. Handlers, .. other.Handlers];

    public void Raise()
    {
        foreach (var handler in Handlers)
            Log.Guard(static action => action(), (Action)handler);
    }

    internal virtual void Subscribe(NamedCall call) => Add(call.Invoke);

    private protected void Subscribe(Delegate handler) => Handlers = [.. Handlers, handler];
}
