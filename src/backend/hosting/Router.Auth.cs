/*
 * Answers the POST requests that are not function calls: signing up, in and out, linking a
 * provider and reloading a session. AuthenticateAsync picks a method by path, and each one yields
 * a Session whose uuid and token form the answer. Bad input and failed sign-ins are thrown through
 * Reject, and ProcessRequestAsync turns them into a status.
 */
using System.Net.Mail;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace BloomDrop.Backend;

internal sealed partial class Router
{
    private const int MinSecretLength = 32;
    /// <summary>
    /// This minimum holds at sign-up only. At sign-in one character is enough to be checked, so a
    /// short wrong password gets 401 like any other, not 400.
    /// </summary>
    private const int MinPasswordLength = 8;
    private const int MaxCredentialLength = 256;

    private async Task AuthenticateAsync(HttpContext context, string path)
    {
        // Arguments are evaluated from left to right, so linking without a valid token ends in 401
        // before the body is read.
        var session = path switch
        {
            Wire.GuestPath => core.Accounts.SignInAsGuest(),
            Wire.ProviderPath => SignInWithProvider(await ReadValuesAsync(context)),
            Wire.EmailSignUpPath => SignUpWithEmail(await ReadValuesAsync(context)),
            Wire.EmailSignInPath => SignInWithEmail(await ReadValuesAsync(context)),
            Wire.LinkPath => Link(SessionOf(context), await ReadValuesAsync(context)),
            Wire.ReloadPath => SessionOf(context),
            Wire.SignOutPath => SignOut(SessionOf(context)),
            _ => throw Reject(StatusCodes.Status404NotFound),
        };
        var answer = new JsonObject { [Wire.UuidKey] = session.Uuid, [Wire.TokenKey] = session.Token };
        await SendJsonAsync(context, answer.ToJsonString());
    }

    private Session SessionOf(HttpContext context)
    {
        // A missing header becomes an empty text, which lacks the scheme prefix, so it gives 401
        // just as an unknown token does.
        var token = Below(Wire.BearerScheme + " ", $"{context.Request.Headers.Authorization}");
        return (token is null ? null : core.Accounts.Verify(token)) ?? throw Reject(StatusCodes.Status401Unauthorized);
    }

    /// <summary>An unknown identity gets a new account, unless the game asks to hear of it first.</summary>
    private Session SignInWithProvider(Dictionary<string, string> values)
    {
        // Both values are checked before the accounts are asked, so a malformed request cannot
        // create an account.
        var (provider, secret) = (ProviderOf(values), Credential(values, Wire.SecretKey, MinSecretLength));
        if (values.GetValueOrDefault(Wire.KnownOnlyKey) != Wire.Yes)
            return core.Accounts.SignIn(provider, secret);
        return core.Accounts.SignInKnown(provider, secret) ?? throw Reject(StatusCodes.Status404NotFound);
    }

    private Session SignUpWithEmail(Dictionary<string, string> values) =>
        core.Accounts.SignUpWithEmail(EmailOf(values), Credential(values, Wire.PasswordKey, MinPasswordLength))
        ?? throw Reject(StatusCodes.Status409Conflict);

    private Session SignInWithEmail(Dictionary<string, string> values) =>
        core.Accounts.SignInWithEmail(EmailOf(values), Credential(values, Wire.PasswordKey))
        ?? throw Reject(StatusCodes.Status401Unauthorized);

    private Session Link(Session session, Dictionary<string, string> values) =>
        core.Link(session.Uuid, ProviderOf(values), Credential(values, Wire.SecretKey, MinSecretLength))
            ? session
            : throw Reject(StatusCodes.Status409Conflict);

    private Session SignOut(Session session)
    {
        core.Accounts.SignOut(session);
        // Streams are matched by token, not by account, so streams opened under another token stay
        // connected.
        core.Pushes.Disconnect(listener => listener.Session.Token == session.Token);
        return session;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers and other members of the enum; the pattern after it is
    /// what narrows the choice to three providers.
    /// </summary>
    private static kACCOUNT_TYPE ProviderOf(Dictionary<string, string> values) =>
        Enum.TryParse<kACCOUNT_TYPE>(Credential(values, Wire.ProviderKey), out var provider)
        && provider is kACCOUNT_TYPE.Google or kACCOUNT_TYPE.Facebook or kACCOUNT_TYPE.Apple
            ? provider
            : throw Reject(StatusCodes.Status400BadRequest);

    /// <summary>
    /// Lower-casing makes sign-up and sign-in agree on one spelling, whatever capitals were typed.
    /// Dropping it in one of them would separate accounts from their owners.
    /// </summary>
    private static string EmailOf(Dictionary<string, string> values) =>
        MailAddress.TryCreate(Credential(values, Wire.EmailKey), out var email)
            ? email.Address.ToLowerInvariant()
            : throw Reject(StatusCodes.Status400BadRequest);

    /// <summary>
    /// Missing, too short and too long all give the same 400. The upper bound of 256 characters
    /// holds for every value read through here.
    /// </summary>
    private static string Credential(Dictionary<string, string> values, string key, int minLength = 1) =>
        values.TryGetValue(key, out var text) && text.Length >= minLength && text.Length <= MaxCredentialLength
            ? text
            : throw Reject(StatusCodes.Status400BadRequest);
}
