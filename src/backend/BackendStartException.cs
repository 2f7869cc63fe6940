namespace BloomDrop.Backend;

/// <summary>The backend cannot run. The message is written for the player.</summary>
public sealed class BackendStartException(string message, Exception? cause = null) : Exception(message, cause);
