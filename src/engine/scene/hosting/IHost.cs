namespace BloomDrop.Engine;

/// <summary>What the engine asks of the program around it: a window, or its headless twin.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    /// <summary>The logical screen, which stays the same for a whole run however the window is resized.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Where the player's files live.</summary>
    string DataFolder { get; }

    /// <summary>Where the built content lies.</summary>
    string ContentFolder { get; }

    /// <summary>The user's language as two letters, such as "ko".</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Starts text input with its place on the logical screen, or ends it with null.</summary>
    void SetTextInput(Rect? area);

    void Write(LogLevel level, string message);

    void Vibrate();

    void Quit();
}
