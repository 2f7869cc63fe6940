/*
 * Passes the engine's requests on to the window, the log, SDL and .NET, and keeps no changing
 * state itself.
 */
using System.Globalization;
using static SDL.SDL3;

namespace BloomDrop.Desktop;

/// <summary>What the engine sees of the desktop.</summary>
public sealed class DesktopHost(GameWindow window, LogFile log, string dataFolder, string contentFolder) : IHost
{
    public TimeProvider Clock => TimeProvider.System;
    public Vector2 ScreenSize => Screen.DesignSize;
    public string DataFolder => dataFolder;
    public string ContentFolder => contentFolder;
    /// <summary>
    /// DesktopGame.Start makes CurrentCulture invariant, but the UI culture keeps the player's
    /// language: de-AT gives "de".
    /// </summary>
    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SetTextInput(Rect? area) => window.SetTextInput(area);

    public void Write(LogLevel level, string message) => log.Write(level, message);

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate() { }

    /// <summary>
    /// Only queues a quit event; the frame loop stops when it reads it.
    /// </summary>
    public void Quit() => GameWindow.AskToClose();
}
