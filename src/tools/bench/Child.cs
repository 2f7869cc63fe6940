/*
 * Starts a program, listens to its output and makes sure it is gone afterwards. The constructor
 * starts the clock and the process and collects its error lines in the background; WaitFor reads
 * standard output up to an expected line, and WaitForEnd checks the exit code. Dispose kills
 * whatever still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace BloomDrop.Bench;

/// <summary>A program started for one measurement, on this display, that does not outlive it.</summary>
internal sealed class Child : IDisposable
{
    /// <summary>
    /// Applies to each wait by itself, not to the whole life of the process.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly Stopwatch _clock;

    public Child(IEnumerable<string> command, IReadOnlyDictionary<string, string>? environment = null)
    {
        var (program, arguments) = (command.First(), command.Skip(1));
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;

        // Started before the process, so that the seconds include launching it.
        _clock = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Errors.Enqueue(line.Data);
        // Reading errors all along keeps a full pipe from blocking the child.
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// A null entry marks the end of the error stream.
    /// </summary>
    public ConcurrentQueue<string?> Errors { get; } = [];

    /// <summary>Waits for a line that starts so; returns it and the seconds since the start.</summary>
    public (string Line, double Seconds) WaitFor(string start)
    {
        // Reads on another thread, so that a silent child can time out. Lines that do not match
        // are dropped, so wait for lines in the order they are printed.
        var reading = Task.Run(() =>
        {
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(start, StringComparison.Ordinal))
                    return (line, _clock.Elapsed.TotalSeconds);
            }

            return default;
        });
        if (!reading.Wait(Patience) || reading.Result.line is null)
            throw new InvalidOperationException(
                $"{_process.StartInfo.Arguments} never said '{start}'. {string.Join(' ', Errors)}".Trim());
        return reading.Result;
    }

    /// <summary>Waits for the end, and fails unless it ended well.</summary>
    public void WaitForEnd()
    {
        if (!_process.WaitForExit(Patience) || _process.ExitCode != 0)
            throw new InvalidOperationException(
                $"{_process.StartInfo.Arguments} failed. {string.Join(' ', Errors)}".Trim());
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
