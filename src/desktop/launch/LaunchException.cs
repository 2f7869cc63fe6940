namespace BloomDrop.Desktop;

/// <summary>The game cannot run here. The message is one line, written for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
