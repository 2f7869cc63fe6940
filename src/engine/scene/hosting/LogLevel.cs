namespace BloomDrop.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A defect of the game: an exception, a broken template, a missing asset.</summary>
    Error,
}
