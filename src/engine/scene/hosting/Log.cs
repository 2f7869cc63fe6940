namespace BloomDrop.Engine;

/// <summary>The engine's log, which the host writes down.</summary>
public static class Log
{
    public static void Info(object? message) => Runtime.Host.Write(LogLevel.Info, $"{message}");

    public static void Warning(object? message) => Runtime.Host.Write(LogLevel.Warning, $"{message}");

    public static void Error(object? message) => Runtime.Host.Write(LogLevel.Error, $"{message}");

    public static void Exception(Exception exception) => Error(exception);

    /// <summary>Runs a callback so that its exception is logged and goes no further.</summary>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
