/*
 * Starts a program on a given display for a test, captures its output and errors, and makes sure
 * that it has ended when the test disposes it. A test reads Output while the program runs, may
 * call AskToEnd, and gets the exit code and errors from WaitForEnd.
 */
using System.Diagnostics;

namespace BloomDrop.Desktop.Tests;

/// <summary>A program that sees only the display it is given, and does not outlive its test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a guard against hanging.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string? display, string[] command, bool hasGl = true)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["SDL_OPENGL_LIBRARY"] = hasGl ? null : "none",
            },
        };
        _process = Process.Start(start)!;
        // Reading starts at once, because a program that fills the error pipe would block and
        // never end.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    public (int Code, string Errors) WaitForEnd()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void AskToEnd()
    {
        // Plain kill sends SIGTERM, which the program can handle. This waits only for the kill
        // command, so WaitForEnd has to follow.
        using var kill = Process.Start("sh", ["-c", $"kill {_process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends it outright, with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
