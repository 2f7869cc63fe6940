namespace BloomDrop.Protocol;

/// <summary>The paths, headers and keys of the HTTP road between the game and the backend.</summary>
public static class Wire
{
    public const string CallPath = "call/";
    public const string ContentPath = "content/";
    public const string PushPath = "push";
    public const string GuestPath = "auth/guest";
    public const string ProviderPath = "auth/provider";
    public const string EmailSignUpPath = "auth/email/sign-up";
    public const string EmailSignInPath = "auth/email/sign-in";
    public const string LinkPath = "auth/link";
    public const string ReloadPath = "auth/reload";
    public const string SignOutPath = "auth/sign-out";

    public const string BearerScheme = "Bearer";
    public const string IdempotencyHeader = "Idempotency-Key";

    /// <summary>The keys of earlier requests whose answers never arrived, separated by commas.</summary>
    public const string UnheardHeader = "Unheard-Answers";

    /// <summary>How many unheard answers one request may name.</summary>
    public const int MaxUnheard = 32;
    public const string PushTokenHeader = "Push-Token";

    public const string UuidKey = "uuid";
    public const string TokenKey = "token";
    public const string ProviderKey = "provider";
    public const string SecretKey = "secret";
    public const string EmailKey = "email";
    public const string PasswordKey = "password";

    /// <summary>Asks a provider sign-in to answer 404 rather than make a new player for an unknown identity.</summary>
    public const string KnownOnlyKey = "known-only";
    public const string Yes = "1";

    public const string PushTypeKey = "TYPE";
    public const string PushJsonKey = "JSON";
    public const string PushTopicKey = "TOPIC";
}
