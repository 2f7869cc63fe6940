/*
 * Keeps one timer per reminder id and, when it fires, starts the system's notification program on
 * a timer thread. Timers live only in this process, so disposal drops whatever is still pending.
 */
using System.ComponentModel;
using System.Diagnostics;
using BloomDrop.Platform;

namespace BloomDrop.Desktop;

/// <summary>Shows reminders as desktop notifications, where the system has them and while the game is open.</summary>
public sealed class Notifier(LogFile log) : INotifier, IDisposable
{
    /// <summary>
    /// Title and body arrive as arguments, so quotes in them cannot break the script.
    /// </summary>
    private const string MacScript =
        "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    private readonly Dictionary<int, Timer> _waiting = [];

    public void Schedule(int id, string title, string body, TimeSpan delay)
    {
        Cancel(id);
        // A Timer rejects most negative delays and takes -1 ms as never, so an overdue reminder is
        // shown at once.
        var due = delay < TimeSpan.Zero ? TimeSpan.Zero : delay;
        _waiting[id] = new Timer(_ => Show(title, body), null, due, Timeout.InfiniteTimeSpan);
    }

    public void Cancel(int id)
    {
        if (_waiting.Remove(id, out var timer))
            timer.Dispose();
    }

    public void CancelAll()
    {
        foreach (var timer in _waiting.Values)
            timer.Dispose();
        _waiting.Clear();
    }

    public void Dispose() => CancelAll();

    private void Show(string title, string body)
    {
        try
        {
            using var process = OperatingSystem.IsMacOS()
                ? Process.Start("osascript", ["-e", MacScript, "--", title, body])
                : Process.Start("notify-send", ["--app-name=BloomDrop", "--", title, body]);
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, for example because it
            // is not installed.
            log.Write(LogLevel.Info, $"This desktop shows no notifications: {title}, {body}");
        }
    }
}
