/*
 * Keeps the game's requests in public collections that can be read afterwards. The lists grow with
 * each call, while Reminders holds just what is still scheduled, as cancelling takes entries out.
 */
namespace BloomDrop.Driver;

/// <summary>Notes what the game asks of the operating system, instead of doing it.</summary>
public sealed class FakeDevice : ILinkOpener, IShareSheet, INotifier, IEventLog
{
    public List<Uri> OpenedLinks { get; } = [];
    public List<byte[]> SharedPictures { get; } = [];
    public Dictionary<int, (string Body, TimeSpan Delay)> Reminders { get; } = [];
    public List<string> Events { get; } = [];
    public string? UserId { get; set; }

    public void Open(Uri link) => OpenedLinks.Add(link);

    /// <summary>
    /// Reports success each time, so the caller carries on as if the picture was shared; the text
    /// is not kept.
    /// </summary>
    public bool Share(byte[] png, string text)
    {
        SharedPictures.Add(png);
        return true;
    }

    /// <summary>
    /// Scheduling an id again replaces its reminder, and the title is not kept.
    /// </summary>
    public void Schedule(int id, string title, string body, TimeSpan delay) => Reminders[id] = (body, delay);

    public void Cancel(int id) => Reminders.Remove(id);

    public void CancelAll() => Reminders.Clear();

    public void Record(string name, IReadOnlyDictionary<string, object> values) => Events.Add(name);
}
