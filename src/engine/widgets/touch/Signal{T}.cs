/*
 * Handlers with and without a parameter share the list inherited from Signal, so both kinds run in
 * the order they were subscribed.
 */
namespace BloomDrop.Engine;

/// <summary>A <see cref="Signal"/> with a value, which handlers may take or leave.</summary>
public sealed class Signal<T> : Signal
{
    internal override Type ValueType => typeof(T);

    public void Add(Action<T> handler) => Subscribe(handler);

    public void Raise(T value)
    {
        foreach (var handler in Handlers)
        {
            // Anything else must be a plain Action, since the cast happens before the guard is
            // entered.
            if (handler is Action<T> withValue)
                Log.Guard(withValue, value);
            else
                Log.Guard(static action => action(), (Action)handler);
        }
    }

    internal override void Subscribe(NamedCall call)
    {
        if (call.TakesValue)
            Subscribe(new Action<T>(call.Invoke));
        else
            base.Subscribe(call);
    }
}
