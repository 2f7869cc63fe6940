using System.Text;

namespace BloomDrop.Platform;

/// <summary>Writes each event as one line of the host's log.</summary>
public sealed class EventLog(Action<string> writeLine) : IEventLog
{
    public string? UserId { get; set; }

    /// <remarks>The values are written as "[name, value]" pairs, separated by commas.</remarks>
    public void Record(string name, IReadOnlyDictionary<string, object> values)
    {
        // A plain loop: the start records an event, and a joining of pairs would first have to be compiled.
        var line = new StringBuilder($"Event {name} of {UserId ?? "nobody"}: ");
        var separator = "";
        foreach (var pair in values)
        {
            line.Append(separator).Append('[').Append(pair.Key).Append(", ").Append(pair.Value).Append(']');
            separator = ", ";
        }

        writeLine(line.ToString());
    }
}
