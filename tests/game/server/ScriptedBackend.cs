/*
 * Replaces the game's outside services with one object that tests can script and inspect. The
 * constructor installs it in Boot.Services as HTTP handler, link opener, share sheet and notifier.
 * A request without a body is answered by Serve, a post to the content path is echoed, and any
 * other post is noted in Calls and answered with Answer. Run steps the game so that those answers
 * reach it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using BloomDrop.Platform;

namespace BloomDrop.Game.Tests;

/// <summary>Stands where the network is: notes every call and answers as the test says. Forms are echoed.</summary>
public sealed class ScriptedBackend : HttpMessageHandler, ILinkOpener, IShareSheet, INotifier
{
    /// <summary>
    /// The part of a path after this prefix is what Serve receives.
    /// </summary>
    private const string ContentPath = "/content/";

    public ScriptedBackend(HeadlessHost host)
    {
        Host = host;
        // Boot.Services is shared by the whole program, so a later instance takes over from an
        // earlier one.
        Boot.Services = new Services(new ServiceOptions
        {
            Backend = Task.FromResult(new Uri("http://backend.test")),
            DataFolder = host.DataFolder,
            ContentFolder = host.ContentFolder,
            Links = this,
            Share = this,
            Notifications = this,
            Events = new EventLog(_ => { }),
            Handler = this,
        });
    }

    public string Answer { get; set; } = "{}";
    /// <summary>
    /// Requests may finish on another thread than the test's, hence a queue that allows concurrent
    /// use.
    /// </summary>
    public ConcurrentQueue<(string Path, Dictionary<string, string> Values)> Calls { get; } = [];

    /// <summary>The content host, by path; it may also throw, as a lost connection does.</summary>
    public Func<string, byte[]?> Serve { get; set; } = _ => null;

    public Dictionary<int, TimeSpan> Reminders { get; } = [];

    private HeadlessHost Host { get; }

    /// <summary>Steps frames. The network takes no game time.</summary>
    public void Run(float seconds)
    {
        // A fraction of a frame counts as a full one, and zero seconds run none.
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            // Waiting before the step lets answers to earlier calls arrive first, so the number of
            // frames a test needs does not depend on real time.
            SpinWait.SpinUntil(() => Boot.Services.CallsInFlight == 0);
            Host.Step();
        }
        // An error collected by the host fails the test here, even if the test looks for something
        // else.
        Assert.Empty(Host.Errors);
    }

    void ILinkOpener.Open(Uri link) => throw new NotSupportedException();

    bool IShareSheet.Share(byte[] png, string text) => throw new NotSupportedException();

    /// <summary>
    /// Scheduling an id again replaces its delay.
    /// </summary>
    void INotifier.Schedule(int id, string title, string body, TimeSpan delay) => Reminders[id] = delay;

    void INotifier.Cancel(int id) => Reminders.Remove(id);

    void INotifier.CancelAll() => Reminders.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var path = request.RequestUri!.AbsolutePath;
        if (request.Content is null)
            return Respond(Serve(path[ContentPath.Length..]));

        var body = await request.Content.ReadAsStringAsync(cancel);
        if (path.StartsWith(ContentPath, StringComparison.Ordinal))
            return Respond(Encoding.UTF8.GetBytes($"POST {body} {request.Headers}".Trim()));

        // Values must be a flat JSON object of texts; a number or a nested object would fail to
        // deserialize.
        Calls.Enqueue((path, JsonSerializer.Deserialize<Dictionary<string, string>>(body)!));
        return Respond(Encoding.UTF8.GetBytes(Answer));
    }

    /// <summary>
    /// Null becomes a 404, whereas an empty array is a successful answer without content.
    /// </summary>
    private static HttpResponseMessage Respond(byte[]? body) =>
        body is null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(body) };
}
