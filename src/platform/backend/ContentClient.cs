namespace BloomDrop.Platform;

/// <summary>Fetches bundles and notice pictures. A path that could leave the content's root fails.</summary>
public sealed class ContentClient
{
    private const int ChunkSize = 64 * 1024;

    private readonly BackendConnection _connection;

    internal ContentClient(BackendConnection connection, string localFolder)
    {
        _connection = connection;
        LocalFolder = localFolder;
    }

    /// <summary>The built content that ships with the program.</summary>
    public string LocalFolder { get; }

    /// <summary>From the backend: "AOS/1/BundleData.json", "Notice/welcome.png".</summary>
    public Download FromServer(string path) =>
        Fetch(path, cancel => _connection.GetAsync(Wire.ContentPath + path, token: null, cancel));

    /// <summary>Posts a form to a path of the content host, and gives its answer.</summary>
    public Download Post(
        string path, IEnumerable<KeyValuePair<string, string>> form, IReadOnlyDictionary<string, string> headers)
    {
        var content = new FormUrlEncodedContent(form);
        (string, string)[] lines = [.. headers.Select(header => (header.Key, header.Value))];
        return Fetch(path, cancel => _connection.SendAsync(Wire.ContentPath + path, content, null, cancel, lines));
    }

    /// <summary>From <see cref="LocalFolder"/>: "AOS/BundleData.json".</summary>
    public Download FromLocal(string path) => Start(path, async (deadline, _) =>
        await File.ReadAllBytesAsync(Path.Combine(LocalFolder, path), deadline.Token));

    private Download Fetch(string path, Func<CancellationToken, Task<HttpResponseMessage>> send) =>
        Start(path, async (deadline, download) =>
        {
            using var cancelled = download.Cancelled.Register(deadline.Cancel);
            using var response = await send(deadline.Token);
            await using var body = await response.Content.ReadAsStreamAsync(deadline.Token);
            using var file = new MemoryStream();
            var chunk = new byte[ChunkSize];
            while (await body.ReadAsync(chunk, deadline.Token) is > 0 and var count)
            {
                file.Write(chunk, 0, count);
                if (response.Content.Headers.ContentLength is { } total)
                    download.Report((float)file.Length / total);

                // A slow download is not a failed one: only silence times out.
                deadline.CancelAfter(BackendConnection.Patience);
            }

            return file.ToArray();
        });

    private Download Start(string path, Func<CancellationTokenSource, Download, Task<byte[]?>> fetch) =>
        new(download => path.Split('/').All(PlainName.IsValid)
            ? _connection.Run(deadline => fetch(deadline, download), download.Fail)
            : Task.FromResult(download.Fail(new ArgumentException($"\"{path}\" is no path inside the content."))));
}
