namespace BloomDrop.Platform;

/// <summary>How a call ended: with the text of a JSON object, or with the reason why the transport failed.</summary>
public sealed record CallResult(string Text, string? Failure = null)
{
    public bool IsError => Failure is not null;

    /// <summary>The backend no longer knows the token: the player was withdrawn, or signed out elsewhere.</summary>
    public bool IsSignedOut { get; init; }
}
