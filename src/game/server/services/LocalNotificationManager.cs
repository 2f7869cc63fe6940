namespace BloomDrop.Game;

/// <summary>Reminders that appear outside the game's window.</summary>
public sealed class LocalNotificationManager : SingletonObject<LocalNotificationManager>
{
    /// <summary>Replaces any waiting reminder with the same id.</summary>
    public void Schedule(int id, string title, string body, int seconds) =>
        Boot.Services.Notifications.Schedule(id, title, body, TimeSpan.FromSeconds(seconds));

    public void Cancel(int id) => Boot.Services.Notifications.Cancel(id);

    public void CancelAll() => Boot.Services.Notifications.CancelAll();
}
