namespace BloomDrop.Lab;

/// <summary>How one game of the bot's ended.</summary>
/// <param name="Fault">What went wrong, if the game itself broke or never ended.</param>
public sealed record GameResult(bool IsWon, float Seconds, int Score, string? Fault = null);
