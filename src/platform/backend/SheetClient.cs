namespace BloomDrop.Platform;

/// <summary>Reads one sheet from a spreadsheet service, for designers who try out tables without a build.</summary>
/// <param name="handler">Stands in for the network.</param>
public sealed class SheetClient(HttpMessageHandler? handler = null) : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private readonly HttpClient _http = new(handler ?? new SocketsHttpHandler()) { Timeout = Timeout };

    /// <summary>Blocks until the service answers. Null when it cannot be reached or refuses.</summary>
    /// <param name="address">
    /// Has "{id}", "{name}" and "{key}" in it. Since it carries the key, plain HTTP is only accepted on this machine.
    /// </param>
    public string? GetSheetData(string address, string apiKey, string sheetId, string sheetName)
    {
        var filled = address
            .Replace("{id}", Uri.EscapeDataString(sheetId))
            .Replace("{name}", Uri.EscapeDataString(sheetName))
            .Replace("{key}", Uri.EscapeDataString(apiKey));
        if (!Uri.TryCreate(filled, UriKind.Absolute, out var uri)
            || uri is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            return null;

        try
        {
            return Task.Run(() => _http.GetStringAsync(uri)).GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }

    public void Dispose() => _http.Dispose();
}
