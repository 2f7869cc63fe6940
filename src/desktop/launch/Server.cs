/*
 * Runs the backend alone on the calling thread: it starts the backend, blocks until a signal
 * completes the stop task, then waits for the backend's disposal.
 */
using BloomDrop.Backend;

namespace BloomDrop.Desktop;

/// <summary>The backend with no game around it.</summary>
internal static class Server
{
    /// <summary>Serves until the process is asked to stop.</summary>
    public static void Run(string dataFolder, string[] urls)
    {
        var stop = new TaskCompletionSource();
        // Listening begins before the backend starts, so a Ctrl+C during the start still counts.
        // TrySetResult tolerates a repeated signal.
        using var signals = new StopSignals(() => stop.TrySetResult());
        var options = new BackendOptions
        {
            DataFolder = Folders.Backend(dataFolder),
            ContentFolder = Folders.FindContent(),
            Urls = urls,
        };
        var backend = BackendHost.StartAsync(options).GetAwaiter().GetResult();
        Console.WriteLine($"The BloomDrop backend is listening on {backend.Address}. Ctrl+C stops it.");
        stop.Task.Wait();
        backend.DisposeAsync().AsTask().Wait();
    }
}
