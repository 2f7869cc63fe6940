namespace BloomDrop.Platform;

/// <summary>Writes each event as one line of the host's log.</summary>
public sealed class EventLog(Action<string> writeLine) : IEventLog
{
    public string? UserId { get; set; }

    public void Record(string name, IReadOnlyDictionary<string, object> values) =>
        writeLine($"Event {name} of {UserId ?? "nobody"}: {string.Join(", ", values)}");
}
