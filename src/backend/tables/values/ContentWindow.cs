using System.Text.Json.Serialization;

namespace BloomDrop.Backend;

/// <summary>One run of a season, challenge or event. Numbers come round again; a window never does.</summary>
public sealed record ContentWindow(int Value, int Period, DateRange Date)
{
    /// <summary>No window is open.</summary>
    public static ContentWindow None { get; } = new(0, 0, new DateRange(-1, -1));

    [JsonIgnore]
    public bool IsOpen => this != None;

    /// <summary>Moving a running window's end in the table does not make it another one.</summary>
    public bool IsSameAs(ContentWindow other) => (Value, Date.Stdt) == (other.Value, other.Date.Stdt);
}
