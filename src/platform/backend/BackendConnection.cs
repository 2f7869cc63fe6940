using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace BloomDrop.Platform;

/// <summary>The HTTP road that all clients share: the address, the time-out and the count of open calls.</summary>
internal sealed class BackendConnection(ServiceOptions options) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly List<Task> _calls = [];
    private readonly CancellationTokenSource _closing = new();

    private readonly Lazy<HttpClient> _http = new(() =>
        new HttpClient(options.Handler ?? new SocketsHttpHandler { UseProxy = options.RemoteBackend is not null })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    public int CallsInFlight
    {
        get
        {
            lock (_calls)
                return _calls.Count(call => !call.IsCompleted);
        }
    }

    /// <summary>
    /// Runs an exchange off the caller's thread. A failure of the transport, the time-out included, gives the
    /// fallback. The exchange may put the time-out off by calling <c>CancelAfter</c> on the source that it is given.
    /// </summary>
    public Task<T> Run<T>(Func<CancellationTokenSource, Task<T>> exchange, Func<Exception, T> fallback)
    {
        var deadline = new CancellationTokenSource(Patience, options.Time);
        var call = Task.Run(async () =>
        {
            using var timer = deadline;
            using var closing = _closing.Token.Register(deadline.Cancel);
            try
            {
                return await exchange(deadline);
            }
            catch (Exception failure) when (IsTransportFailure(failure))
            {
                return fallback(failure);
            }
        });
        lock (_calls)
        {
            _calls.RemoveAll(earlier => earlier.IsCompleted);
            _calls.Add(call);
        }
        return call;
    }

    /// <summary>Posts a map of texts and gives the answer's text. Any status but success throws.</summary>
    public async Task<string> PostAsync(
        string path,
        IEnumerable<KeyValuePair<string, string>> values,
        string? token,
        CancellationToken cancel,
        params (string Name, string Value)[] headers)
    {
        var body = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)(pair.Value ?? ""))));
        using var content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        using var response = await SendAsync(path, content, token, cancel, headers);
        return await response.Content.ReadAsStringAsync(cancel);
    }

    /// <summary>Ends as soon as the headers have come. Any status but success throws.</summary>
    public Task<HttpResponseMessage> GetAsync(
        string path,
        string? token,
        CancellationToken cancel,
        params (string Name, string Value)[] headers) => SendAsync(path, content: null, token, cancel, headers);

    public static bool IsTransportFailure(Exception failure) =>
        failure is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException
            or UnauthorizedAccessException or System.Text.Json.JsonException;

    public static bool IsUnauthorized(Exception failure) =>
        failure is HttpRequestException { StatusCode: HttpStatusCode.Unauthorized };

    public void Dispose()
    {
        _closing.Cancel();
        if (_http.IsValueCreated)
            _http.Value.Dispose();
    }

    /// <summary>A POST when there is content, else a GET. Any status but success throws.</summary>
    public async Task<HttpResponseMessage> SendAsync(
        string path,
        HttpContent? content,
        string? token,
        CancellationToken cancel,
        (string Name, string Value)[] headers)
    {
        var method = content is null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, await AddressOfAsync(path, cancel)) { Content = content };
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue(Wire.BearerScheme, token);
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);

        var response = await _http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        if (response.IsSuccessStatusCode)
            return response;
        response.Dispose();
        throw new HttpRequestException($"{path} answered {(int)response.StatusCode}.", null, response.StatusCode);
    }

    private async Task<Uri> AddressOfAsync(string path, CancellationToken cancel)
    {
        await ((Task)options.Backend).WaitAsync(cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!options.Backend.IsCompletedSuccessfully)
            throw new HttpRequestException("The backend has not started.", options.Backend.Exception);
        return new Uri($"{options.Backend.Result.AbsoluteUri.TrimEnd('/')}/{path}");
    }
}
