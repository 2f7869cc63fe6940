namespace BloomDrop.Platform;

/// <summary>Reminders that appear outside the game's window.</summary>
public interface INotifier
{
    /// <summary>Replaces any waiting reminder with the same id.</summary>
    void Schedule(int id, string title, string body, TimeSpan delay);

    void Cancel(int id);

    void CancelAll();
}
