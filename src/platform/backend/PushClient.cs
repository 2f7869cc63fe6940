using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.ServerSentEvents;
using System.Text.Json;

namespace BloomDrop.Platform;

/// <summary>
/// Receives the player's push messages. It listens while somebody is signed in and reconnects itself, for as long as
/// that lasts: a refusal may come from another backend that stands at the address for a while.
/// </summary>
public sealed class PushClient : IDisposable
{
    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan LongestDelay = TimeSpan.FromSeconds(30);

    private readonly BackendConnection _connection;
    private readonly TimeProvider _time;
    private readonly ConcurrentDictionary<string, bool> _topics = new();
    private readonly Lock _gate = new();
    private volatile Subscription? _current;

    internal PushClient(BackendConnection connection, AuthClient auth, TimeProvider time)
    {
        _connection = connection;
        _time = time;
        auth.Confirmed += Follow;
    }

    /// <summary>Names this running copy of the game; requests carry it as "TOKEN". It is not a secret.</summary>
    public string Token { get; } = Guid.NewGuid().ToString("N");

    public bool IsConnected => _current is { IsOpen: true };

    /// <summary>A message that is sent to a topic arrives only while the topic is subscribed.</summary>
    public void Subscribe(string topic, bool isSubscribed) => _topics[topic] = isSubscribed;

    /// <summary>Takes the oldest waiting message. Those of a player who has signed out are gone.</summary>
    public bool TryReceive([NotNullWhen(true)] out IReadOnlyDictionary<string, string>? message)
    {
        message = null;
        return _current is { } current && current.Inbox.TryDequeue(out message);
    }

    public void Dispose() => Follow(null);

    /// <summary>
    /// Listens with the session, unless it does already. The backend has just accepted the session, so a stream
    /// that is waiting to try again tries at once.
    /// </summary>
    private void Follow(string? sessionToken)
    {
        lock (_gate)
        {
            if (_current?.SessionToken == sessionToken)
            {
                _current?.Wake();
                return;
            }
            _current?.Stop.Cancel();
            _current = sessionToken is null ? null : new Subscription(sessionToken);
            if (_current is { } subscription)
                _ = Task.Run(() => KeepListeningAsync(subscription));
        }
    }

    /// <summary>
    /// Whatever is missed meanwhile comes with the next answer. Each try that does not get a stream waits twice as long
    /// before the next, up to a limit; a stream that opened starts the count again. A token that the backend refuses
    /// is tried on as well, because a sign-out ends the subscription and only another backend refuses a live token.
    /// </summary>
    private async Task KeepListeningAsync(Subscription subscription)
    {
        var stop = subscription.Stop.Token;
        var delay = ReconnectDelay;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await ListenAsync(subscription, stop);
            }
            catch (Exception failure) when (BackendConnection.IsTransportFailure(failure))
            {
                // Nobody waits for the stream: the next try tells whether the fault has passed.
            }
            if (subscription.IsOpen)
                delay = ReconnectDelay;
            subscription.IsOpen = false;
            await Task.WhenAny(Task.Delay(delay, _time, stop), subscription.Sleeping());
            delay = Min(delay * 2, LongestDelay);
        }
    }

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private async Task ListenAsync(Subscription subscription, CancellationToken stop)
    {
        using var response = await _connection.GetAsync(
            Wire.PushPath, subscription.SessionToken, stop, (Wire.PushTokenHeader, Token));
        subscription.IsOpen = true;
        var events = SseParser.Create(await response.Content.ReadAsStreamAsync(stop));
        await foreach (var item in events.EnumerateAsync(stop))
        {
            if (JsonSerializer.Deserialize<Dictionary<string, string>>(item.Data) is { } message && IsWanted(message))
                subscription.Inbox.Enqueue(message);
        }
    }

    private bool IsWanted(Dictionary<string, string> message) =>
        message.GetValueOrDefault(Wire.PushTopicKey) is not { } topic || _topics.GetValueOrDefault(topic);

    private sealed class Subscription(string sessionToken)
    {
        public volatile bool IsOpen;

        private volatile TaskCompletionSource _wake = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string SessionToken => sessionToken;

        public CancellationTokenSource Stop { get; } = new();

        public ConcurrentQueue<IReadOnlyDictionary<string, string>> Inbox { get; } = new();

        /// <summary>Ends when somebody asks for a try at once, from now on.</summary>
        public Task Sleeping()
        {
            _wake = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            return _wake.Task;
        }

        public void Wake() => _wake.TrySetResult();
    }
}
