using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Platform;

/// <summary>The session and the device's provider identities, in files that only the user can read.</summary>
internal sealed class Keychain(string folder)
{
    private const string SessionFile = "session";
    private const int SecretLength = 64;

    private readonly Lock _gate = new();

    public Session? LoadSession() =>
        Read(SessionFile)?.Split(' ') is [var uuid, var token] && IsSecret(token) ? new Session(uuid, token) : null;

    public void SaveSession(Session? session)
    {
        if (session is not null)
            Write(SessionFile, $"{session.Uuid} {session.Token}");
        else if (Directory.Exists(folder))
            File.Delete(Path.Combine(folder, SessionFile));
    }

    /// <summary>The secret that stands for this device's account with a provider; made on first use.</summary>
    public string IdentityOf(kACCOUNT_TYPE provider)
    {
        var name = provider.ToString().ToLowerInvariant();
        lock (_gate)
        {
            if (Read(name) is { } known && IsSecret(known))
                return known;
            var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
            Write(name, secret);
            return secret;
        }
    }

    private static bool IsSecret(string text) => text.Length > 0 && text.All(char.IsAsciiHexDigit);

    private string? Read(string name)
    {
        var path = Path.Combine(folder, name);
        return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
    }

    private void Write(string name, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var path = Path.Combine(folder, name);
        var draft = path + ".new";
        lock (_gate)
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(draft, options))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
    }
}
