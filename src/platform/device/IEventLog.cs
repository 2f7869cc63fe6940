namespace BloomDrop.Platform;

/// <summary>Where attribution and social events go. They never leave the device.</summary>
public interface IEventLog
{
    /// <summary>The player whom events belong to; null while nobody is signed in.</summary>
    string? UserId { get; set; }

    void Record(string name, IReadOnlyDictionary<string, object> values);
}
