namespace BloomDrop.Game;

/// <summary>Helps with callbacks that are kept in a field and meant to run once.</summary>
public static class Callback
{
    /// <summary>Empties the field before the call, so that the callback may store its successor there.</summary>
    public static void RunOnce(ref Action? callback)
    {
        var taken = callback;
        callback = null;
        taken?.Invoke();
    }
}
