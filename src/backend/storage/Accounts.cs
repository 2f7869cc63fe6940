using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace BloomDrop.Backend;

/// <summary>Who may sign in, and how. Tokens, device identities and passwords are stored as hashes only.</summary>
public sealed class Accounts
{
    private const int TokenLength = 64;
    private const int UuidLength = 24;

    private readonly Database _database;
    private readonly PasswordHasher<string> _passwords = new();

    internal Accounts(Database database) => _database = database;

    public Session SignInAsGuest() => _database.Transact(() => OpenSession(Create(kACCOUNT_TYPE.Guest)));

    /// <summary>Signs in to the account of a device's identity; an unknown identity gets a new account.</summary>
    public Session SignIn(kACCOUNT_TYPE provider, string secret) => _database.Transact(() =>
        OpenSession(OwnerOf(provider, Hash(secret)) ?? AddIdentity(Create(provider), provider, Hash(secret))));

    /// <summary>Null when no account has the identity.</summary>
    public Session? SignInKnown(kACCOUNT_TYPE provider, string secret) => _database.Transact(() =>
        OwnerOf(provider, Hash(secret)) is { } uuid ? OpenSession(uuid) : null);

    /// <summary>False when the identity belongs to another account. Runs inside the caller's transaction.</summary>
    internal bool Link(string uuid, kACCOUNT_TYPE provider, string secret) =>
        (OwnerOf(provider, Hash(secret)) ?? AddIdentity(uuid, provider, Hash(secret))) == uuid;

    /// <summary>Null when the address is taken.</summary>
    public Session? SignUpWithEmail(string email, string password)
    {
        var hash = _passwords.HashPassword(email, password);
        return _database.Transact(() => OwnerOf(kACCOUNT_TYPE.Email, email) is null
            ? OpenSession(AddIdentity(Create(kACCOUNT_TYPE.Email), kACCOUNT_TYPE.Email, email, hash))
            : null);
    }

    /// <summary>Null when the address is unknown or the password wrong.</summary>
    public Session? SignInWithEmail(string email, string password)
    {
        var hash = _database.Peek(() => _database.Text(
            "SELECT password_hash FROM identities WHERE type = $1 AND name = $2", kACCOUNT_TYPE.Email, email));
        if (hash is null || _passwords.VerifyHashedPassword(email, hash, password) == PasswordVerificationResult.Failed)
            return null;
        return _database.Transact(() => OwnerOf(kACCOUNT_TYPE.Email, email) is { } uuid ? OpenSession(uuid) : null);
    }

    /// <summary>Null for a token that was never issued or has been revoked.</summary>
    public Session? Verify(string token) => _database.PeekCommitted(committed =>
        committed.Text("SELECT uuid FROM tokens WHERE hash = $1", Hash(token)) is { } uuid
            ? new Session(uuid, token)
            : null);

    public void SignOut(Session session) =>
        _database.Transact(() => _database.Execute("DELETE FROM tokens WHERE hash = $1", Hash(session.Token)));

    private string Create(kACCOUNT_TYPE type)
    {
        var uuid = RandomNumberGenerator.GetHexString(UuidLength, lowercase: true);
        _database.Execute("INSERT INTO accounts VALUES ($1, $2)", uuid, type);
        return uuid;
    }

    private Session OpenSession(string uuid)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        _database.Execute("INSERT INTO tokens VALUES ($1, $2)", Hash(token), uuid);
        return new Session(uuid, token);
    }

    private string? OwnerOf(kACCOUNT_TYPE type, string name) =>
        _database.Text("SELECT uuid FROM identities WHERE type = $1 AND name = $2", type, name);

    private string AddIdentity(string uuid, kACCOUNT_TYPE type, string name, string? passwordHash = null)
    {
        _database.Execute("INSERT INTO identities VALUES ($1, $2, $3, $4)", type, name, passwordHash, uuid);
        _database.Execute("UPDATE accounts SET type = $1 WHERE uuid = $2", type, uuid);
        return uuid;
    }

    // Tokens and identities are long and random, so they need neither salt nor a slow hash.
    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
