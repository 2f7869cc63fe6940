using SDL;
using static SDL.SDL3;

namespace BloomDrop.Desktop;

/// <summary>Tells why the game could not start, on the desktop as well, for players who did not start it from a terminal.</summary>
public static unsafe class FailureNotice
{
    // The desktop's box does not wrap its text.
    private const int LineLength = 64;

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);

        // With no display at all, the terminal is the only place to say it.
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            return;

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "BloomDrop", Wrap(message), null);
    }

    /// <summary>The words in lines of at most <see cref="LineLength"/> characters, unless one word is longer.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
                (lines, line) = ([.. lines, line], "");
            line = line.Length == 0 ? word : $"{line} {word}";
        }

        return string.Join('\n', [.. lines, line]);
    }
}
