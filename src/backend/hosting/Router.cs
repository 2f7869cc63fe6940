/*
 * Sits between the web server and the core: the server calls ProcessRequestAsync, RouteAsync
 * chooses a handler by method and path, and the handler checks the input before it calls the core
 * or opens a file. Handlers refuse by throwing Reject, so they need no error paths of their own;
 * ProcessRequestAsync alone turns exceptions into statuses. Function calls, bundle and picture
 * downloads and the push stream are handled here, and the remaining POSTs go to AuthenticateAsync.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace BloomDrop.Backend;

/// <summary>Turns HTTP requests into calls of the core. Whatever is wrong with one ends in a plain status.</summary>
internal sealed partial class Router(BackendCore core, BackendOptions options) : IHttpApplication<HttpContext>
{
    private const int MaxKeyLength = 128;

    /// <summary>
    /// By default the last of two equal keys would win silently; here the repetition raises a
    /// JsonException, which ReadValuesAsync turns into 400.
    /// </summary>
    private static readonly JsonSerializerOptions BodyOptions = new() { AllowDuplicateProperties = false };

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        try
        {
            await RouteAsync(context, context.Request.Path.Value?.TrimStart('/') ?? "");
        }
        catch (BadHttpRequestException rejection)
        {
            // The web server throws this type as well, for instance for a body above its size
            // limit, and its own status is kept.
            context.Response.StatusCode = rejection.StatusCode;
        }
        catch (Exception failure) when (failure is OperationCanceledException
            or Microsoft.AspNetCore.Connections.ConnectionResetException)
        {
            // The client has gone or the request was cancelled, so nobody is left to answer and no
            // fault is reported.
            context.Abort();
        }
        catch (Exception fault) when (!context.Response.HasStarted)
        {
            // This runs only while the status can still be set. Once the response has started, the
            // filter lets the exception pass on to the web server.
            options.OnFault(fault);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }

    /// <summary>
    /// The order matters for POST: the call prefix is tried first, and every other path falls to
    /// AuthenticateAsync, which rejects those it doesn't know. An unsupported method gets 404 too.
    /// </summary>
    private Task RouteAsync(HttpContext context, string path) => context.Request.Method switch
    {
        "POST" when Below(Wire.CallPath, path) is { } function => CallAsync(context, function),
        "POST" => AuthenticateAsync(context, path),
        "GET" when Below(Wire.ContentPath, path) is { } file => SendContentAsync(context, file),
        "GET" when path == Wire.PushPath => StreamPushesAsync(context),
        _ => throw Reject(StatusCodes.Status404NotFound),
    };

    private async Task CallAsync(HttpContext context, string function)
    {
        if (!Handlers.IsFunction(function))
            throw Reject(StatusCodes.Status404NotFound);

        // The caller stays null for a function that needs no token, and the UUID check below is
        // then skipped.
        var caller = Handlers.NeedsToken(function) ? SessionOf(context).Uuid : null;
        var values = await ReadValuesAsync(context);
        // The UUID in the body is optional, but one that differs from the token's account is
        // refused, so the token alone decides whose data is used.
        if (caller is not null && values.TryGetValue("UUID", out var claimed) && claimed != caller)
            throw Reject(StatusCodes.Status401Unauthorized);

        string? key = context.Request.Headers[Wire.IdempotencyHeader];
        // Without the header the key is null, the comparison is false and the call goes on without
        // a key.
        if (key?.Length > MaxKeyLength)
            throw Reject(StatusCodes.Status400BadRequest);
        await SendJsonAsync(context, core.Call(function, values, caller, key, UnheardKeys(context)));
    }

    private static string[] UnheardKeys(HttpContext context)
    {
        // The header may be repeated or hold a list. The values "a, b" and "b,,c" give a, b and c,
        // and the limit below counts keys after duplicates are dropped.
        var keys = string.Join(',', context.Request.Headers[Wire.UnheardHeader].ToArray())
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Distinct()
            .ToArray();
        if (keys.Length > Wire.MaxUnheard || keys.Any(key => key.Length > MaxKeyLength))
            throw Reject(StatusCodes.Status400BadRequest);
        return keys;
    }

    private async Task SendContentAsync(HttpContext context, string path)
    {
        // Only the newest bundles are kept, so the version in the address chooses nothing.
        var (folder, name, type) = path.Split('/') switch
        {
            ["AOS", _, var bundle] => ("AOS", bundle, "application/octet-stream"),
            ["Notice", var picture] => ("backend/Notice", picture, "image/png"),
            _ => throw Reject(StatusCodes.Status404NotFound),
        };
        var file = Path.GetFullPath(Path.Combine(options.ContentFolder, folder, PlainName.IsValid(name) ? name : ""));
        // File.Exists is false for a folder as well as for a missing file, so both end in 404.
        if (!File.Exists(file))
            throw Reject(StatusCodes.Status404NotFound);

        await using var content = File.OpenRead(file);
        context.Response.ContentType = type;
        context.Response.ContentLength = content.Length;
        await content.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    private async Task StreamPushesAsync(HttpContext context)
    {
        var session = SessionOf(context);
        var copy = $"{context.Request.Headers[Wire.PushTokenHeader]}";
        // Disposing the listener takes it out of the hub however the stream ends, so no messages
        // pile up for a closed connection.
        using var listener = core.Pushes.Listen(session, copy);

        // The push of a newer sign-in reached only the streams open then; a copy that was away hears it on return.
        // It listens first, so that a sign-in meanwhile is not missed either.
        if (core.IsOutdatedCopy(session.Uuid, copy))
            core.Pushes.Send(other => other == listener, kDATA_TYPE.Duplicate);
        context.Response.ContentType = "text/event-stream";
        // Flushing sends the headers at once; otherwise the client might not see the stream open
        // until the first message.
        await context.Response.Body.FlushAsync(context.RequestAborted);
        // The loop ends when the hub completes the channel, as at sign-out, or with a cancellation
        // when the client disconnects.
        await foreach (var message in listener.Messages.ReadAllAsync(context.RequestAborted))
            await context.Response.WriteAsync($"data: {message}\n\n", context.RequestAborted);
    }

    private static async Task<Dictionary<string, string>> ReadValuesAsync(HttpContext context)
    {
        try
        {
            var values = await JsonSerializer.DeserializeAsync<Dictionary<string, string>>(
                context.Request.Body, BodyOptions, context.RequestAborted);
            // The body can be the JSON word null, and a value can be null despite the declared
            // type, so both are refused here. Handlers can then rely on real texts.
            return values is null || values.Values.Any(value => value is null)
                ? throw Reject(StatusCodes.Status400BadRequest)
                : values;
        }
        catch (JsonException)
        {
            throw Reject(StatusCodes.Status400BadRequest);
        }
    }

    private static Task SendJsonAsync(HttpContext context, string json)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(json, context.RequestAborted);
    }

    /// <summary>
    /// Gives the rest of the path after the prefix, or null if the prefix is absent. With the
    /// prefix "a/", "a/b" gives "b" and "A/b" gives null, since case counts.
    /// </summary>
    private static string? Below(string prefix, string path) =>
        path.StartsWith(prefix, StringComparison.Ordinal) ? path[prefix.Length..] : null;

    private static BadHttpRequestException Reject(int status) => new("Rejected.", status);
}
