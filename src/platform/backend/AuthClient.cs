using System.Net;
using System.Text.Json;

namespace BloomDrop.Platform;

/// <summary>Signs the player in and keeps them signed in across runs. Its tasks never fault.</summary>
/// <remarks>
/// A provider is an identity held on this device: nothing asks for a real account's password or contacts anyone.
/// </remarks>
public sealed class AuthClient
{
    private readonly BackendConnection _connection;
    private readonly Keychain _keychain;
    private volatile Session? _session;

    internal AuthClient(BackendConnection connection, Keychain keychain)
    {
        _connection = connection;
        _keychain = keychain;
        _session = keychain.LoadSession();
    }

    /// <summary>Raised, on any thread, with the token of a session that the backend accepted or with null.</summary>
    internal event Action<string?>? Confirmed;

    /// <summary>The signed-in player's id; empty when nobody is signed in.</summary>
    public string Uuid => _session?.Uuid ?? "";

    internal string? Token => _session?.Token;

    /// <summary>
    /// Asks whether the kept session still holds, and sets it aside if the backend says that it does not.
    /// </summary>
    public Task<AuthResult> ReloadAsync() => Run(ReloadSessionAsync);

    /// <summary>
    /// Signs in again with the kept session, or with one set aside that holds again; never makes a new player. Refused
    /// when neither is left.
    /// </summary>
    public Task<AuthResult> ResumeAsync() => Run(async cancel =>
        await ReloadSessionAsync(cancel) == AuthResult.Success || await TakeBackAsync(cancel)
            ? AuthResult.Success
            : AuthResult.Refused);

    /// <summary>
    /// Makes a new guest, unless a session is kept or one set aside holds again: each is the only key to its player.
    /// </summary>
    public Task<AuthResult> SignInAsGuestAsync() => Run(async cancel =>
        await ReloadSessionAsync(cancel) == AuthResult.Success || await TakeBackAsync(cancel)
            ? AuthResult.Success
            : await OpenSessionAsync(Wire.GuestPath, [], cancel));

    /// <summary>
    /// Signs in to the player linked to this device's identity with the provider. Where the backend knows no such
    /// player, a session set aside that holds again comes first, and only then is a new player made: a guest refused
    /// by another backend at this address may have been linked there, and their garden is here.
    /// </summary>
    public Task<AuthResult> SignInAsync(kACCOUNT_TYPE provider) => Run(async cancel =>
    {
        // The identity itself is made and kept in the same folder as the session.
        if (!_keychain.CanKeep())
            return AuthResult.NotKept;
        var known = new Dictionary<string, string>(Credential(provider)) { [Wire.KnownOnlyKey] = Wire.Yes };
        if (await TryOpenSessionAsync(Wire.ProviderPath, known, cancel) is { } result)
            return result;
        return await TakeBackAsync(cancel)
            ? AuthResult.Success
            : await OpenSessionAsync(Wire.ProviderPath, Credential(provider), cancel);
    });

    public Task<AuthResult> SignInWithEmailAsync(string email, string password) =>
        Run(cancel => OpenSessionAsync(Wire.EmailSignInPath, Credential(email, password), cancel));

    public Task<AuthResult> SignUpWithEmailAsync(string email, string password) =>
        Run(cancel => OpenSessionAsync(Wire.EmailSignUpPath, Credential(email, password), cancel));

    /// <summary>Ties the signed-in player to a provider. Refused when that identity has another player.</summary>
    public Task<AuthResult> LinkAsync(kACCOUNT_TYPE provider) => Run(async cancel =>
    {
        await _connection.PostAsync(Wire.LinkPath, Credential(provider), Token, cancel);
        return AuthResult.Success;
    });

    /// <summary>This device's identity with a provider, made on first use; null when it cannot be kept.</summary>
    public string? FindIdentity(kACCOUNT_TYPE provider)
    {
        try
        {
            return _keychain.IdentityOf(provider);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Forgets the session at once; the task tells whether the backend revoked its token too.</summary>
    public Task<AuthResult> SignOutAsync()
    {
        var token = Token;
        Keep(null);
        return Run(async cancel =>
        {
            await _connection.PostAsync(Wire.SignOutPath, [], token, cancel);
            return AuthResult.Success;
        });
    }

    private Task<AuthResult> Run(Func<CancellationToken, Task<AuthResult>> step) => _connection.Run(
        deadline => step(deadline.Token),
        failure => IsRefusal(failure) ? AuthResult.Refused : AuthResult.Unreachable);

    private static bool IsRefusal(Exception failure) => failure is HttpRequestException
    {
        StatusCode: HttpStatusCode.BadRequest or HttpStatusCode.Unauthorized or HttpStatusCode.Conflict,
    };

    private async Task<AuthResult> ReloadSessionAsync(CancellationToken cancel)
    {
        if (_session is not { } session)
            return AuthResult.Refused;
        if (!await HoldsAsync(session, cancel))
        {
            _keychain.SetAside(session);
            _session = null;
            Confirmed?.Invoke(null);
            return AuthResult.Refused;
        }
        Confirmed?.Invoke(Token);
        return AuthResult.Success;
    }

    /// <summary>Signs in again with the first session set aside that this backend accepts now.</summary>
    private async Task<bool> TakeBackAsync(CancellationToken cancel)
    {
        foreach (var session in _keychain.SetAsideSessions())
        {
            if (!await HoldsAsync(session, cancel))
                continue;
            Keep(session);
            return true;
        }
        return false;
    }

    private async Task<bool> HoldsAsync(Session session, CancellationToken cancel)
    {
        try
        {
            await _connection.PostAsync(Wire.ReloadPath, [], session.Token, cancel);
            return true;
        }
        catch (HttpRequestException failure) when (BackendConnection.IsUnauthorized(failure))
        {
            return false;
        }
    }

    /// <summary>Null when the backend knows no such player.</summary>
    private async Task<AuthResult?> TryOpenSessionAsync(
        string path, Dictionary<string, string> credential, CancellationToken cancel)
    {
        try
        {
            return await OpenSessionAsync(path, credential, cancel);
        }
        catch (HttpRequestException failure) when (failure.StatusCode == HttpStatusCode.NotFound)
        {
            return null;
        }
    }

    private async Task<AuthResult> OpenSessionAsync(
        string path, Dictionary<string, string> credential, CancellationToken cancel)
    {
        // A new session that cannot be written would leave its player behind on the backend, with no key to them.
        if (!_keychain.CanKeep())
            return AuthResult.NotKept;
        var text = await _connection.PostAsync(path, credential, token: null, cancel);
        var answer = JsonSerializer.Deserialize<Dictionary<string, string?>>(text);
        if (answer?.GetValueOrDefault(Wire.UuidKey) is not { } uuid
            || answer.GetValueOrDefault(Wire.TokenKey) is not { } token)
            return AuthResult.Unreachable;
        try
        {
            Keep(new Session(uuid, token));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return AuthResult.NotKept;
        }
        return AuthResult.Success;
    }

    private void Keep(Session? session)
    {
        _keychain.SaveSession(session);
        _session = session;
        Confirmed?.Invoke(session?.Token);
    }

    private Dictionary<string, string> Credential(kACCOUNT_TYPE provider) => new()
    {
        [Wire.ProviderKey] = provider.ToString(),
        [Wire.SecretKey] = _keychain.IdentityOf(provider),
    };

    private static Dictionary<string, string> Credential(string email, string password) => new()
    {
        [Wire.EmailKey] = email,
        [Wire.PasswordKey] = password,
    };
}
