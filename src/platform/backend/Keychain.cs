using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Platform;

/// <summary>The session and the device's provider identities, in files that only the user can read.</summary>
internal sealed class Keychain(string folder)
{
    private const string SessionFile = "session";
    private const string SetAsideFile = "refused";
    private const string TrialFile = "trial";
    private const int SecretLength = 64;

    private readonly Lock _gate = new();

    public Session? LoadSession() => Parse(Read(SessionFile));

    /// <summary>
    /// Keeps the session, and forgets those set aside of the same player: a sign-out revokes only the session that is
    /// kept, and one left aside would bring the player back behind their back. Null forgets the session for good.
    /// </summary>
    public void SaveSession(Session? session)
    {
        lock (_gate)
        {
            if (session is null)
            {
                Delete(SessionFile);
                return;
            }
            Write(SessionFile, Format(session));
            var others = SetAsideSessions().Where(other => other.Uuid != session.Uuid).ToList();
            if (others.Count == 0)
                Delete(SetAsideFile);
            else
                Write(SetAsideFile, string.Join('\n', others.Select(Format)));
        }
    }

    /// <summary>Whether a session can be written now: the folder may be read-only, or a file may stand in its way.</summary>
    public bool CanKeep()
    {
        try
        {
            Write(TrialFile, "");
            Delete(TrialFile);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Puts a refused session aside rather than forgetting it: another backend at the same address, or a save moved
    /// away for a while, refuses a guest whose only key this is, and the right backend may come back.
    /// </summary>
    public void SetAside(Session session)
    {
        lock (_gate)
        {
            var kept = SetAsideSessions().Where(other => other.Token != session.Token).Append(session);
            Write(SetAsideFile, string.Join('\n', kept.Select(Format)));
            Delete(SessionFile);
        }
    }

    /// <summary>The refused sessions, oldest first.</summary>
    public IReadOnlyList<Session> SetAsideSessions()
    {
        lock (_gate)
            return [.. (Read(SetAsideFile) ?? "").Split('\n').Select(Parse).OfType<Session>()];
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

    private static Session? Parse(string? line) =>
        line?.Trim().Split(' ') is [var uuid, var token] && IsSecret(token) ? new Session(uuid, token) : null;

    private static string Format(Session session) => $"{session.Uuid} {session.Token}";

    private static bool IsSecret(string text) => text.Length > 0 && text.All(char.IsAsciiHexDigit);

    private string? Read(string name)
    {
        var path = Path.Combine(folder, name);
        return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
    }

    private void Delete(string name)
    {
        if (Directory.Exists(folder))
            File.Delete(Path.Combine(folder, name));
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
