namespace BloomDrop.Game;

/// <summary>The game's log and its assertion.</summary>
public static class QMDebug
{
#if DEBUG
    public static bool isDebugBuild => true;
#else
    public static bool isDebugBuild => false;
#endif

    public static void Log(object? message) => Engine.Log.Info(message);

    public static void LogWarning(object? message) => Engine.Log.Warning(message);

    public static void LogError(object? message) => Engine.Log.Error(message);

    /// <summary>Ends the current call chain with an exception unless the condition holds.</summary>
    public static void Assert([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition)
    {
        if (!condition)
            throw new InvalidOperationException();
    }
}
