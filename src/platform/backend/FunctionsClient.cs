using System.Text.Json;

namespace BloomDrop.Platform;

/// <summary>Calls the backend's functions as the signed-in player.</summary>
public sealed class FunctionsClient
{
    private readonly BackendConnection _connection;
    private readonly AuthClient _auth;

    internal FunctionsClient(BackendConnection connection, AuthClient auth)
    {
        _connection = connection;
        _auth = auth;
    }

    /// <summary>Make one key for a request and use it for every attempt: the backend then applies it once.</summary>
    public static string NewIdempotencyKey() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Never faults. No answer within 15 seconds, a status other than success and an answer that is no JSON object
    /// all end as an error result; a refusal by the game's rules is an ordinary answer with "ERROR_CODE".
    /// </summary>
    /// <param name="unheardKeys">
    /// The keys of earlier requests whose answers never arrived: what those answers told is told again.
    /// </param>
    public Task<CallResult> CallAsync(
        string function,
        IReadOnlyDictionary<string, string> values,
        string idempotencyKey,
        IReadOnlyCollection<string>? unheardKeys = null)
    {
        var body = values.ToArray();
        var token = _auth.Token;
        (string, string)[] headers = unheardKeys is { Count: > 0 }
            ? [(Wire.IdempotencyHeader, idempotencyKey), (Wire.UnheardHeader, string.Join(',', unheardKeys))]
            : [(Wire.IdempotencyHeader, idempotencyKey)];
        return _connection.Run(
            async deadline => Check(await _connection.PostAsync(
                Wire.CallPath + function, body, token, deadline.Token, headers)),
            failure => new CallResult("", failure.Message) { IsSignedOut = BackendConnection.IsUnauthorized(failure) });
    }

    private static CallResult Check(string answer)
    {
        using var document = JsonDocument.Parse(answer);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? new CallResult(answer)
            : new CallResult("", "The answer is not a JSON object.");
    }
}
