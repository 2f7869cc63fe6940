namespace BloomDrop.Platform;

/// <summary>How a call ended: with the text of a JSON object, or with the reason why the transport failed.</summary>
public sealed record CallResult(string Text, string? Failure = null)
{
    public bool IsError => Failure is not null;
}
