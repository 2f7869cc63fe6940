using System.Security.Cryptography;
using System.Text;

namespace BloomDrop.Platform;

/// <summary>Everything that the game needs from outside itself. A host builds one and hands it over.</summary>
/// <remarks>Tasks complete on worker threads; the game polls them from its frame loop.</remarks>
public sealed class Services : IDisposable
{
    private const int NameLength = 16;

    private readonly ServiceOptions _options;
    private readonly BackendConnection _connection;
    private readonly Task<string> _deviceId;

    public Services(ServiceOptions options)
    {
        _options = options;

        // The first hash loads the system's cryptography, which takes a while, so it starts now rather than when asked.
        _deviceId = Task.Run(() => Fingerprint(Environment.MachineName + Path.GetFullPath(options.DataFolder)));
        _connection = new BackendConnection(options);
        var backendName = options.RemoteBackend is { } remote ? Fingerprint(remote.AbsoluteUri) : "local";
        Auth = new AuthClient(_connection, new Keychain(Path.Combine(DataFolder, "sign-in", backendName)));
        Functions = new FunctionsClient(_connection, Auth);
        Push = new PushClient(_connection, Auth, options.Time);
        Content = new ContentClient(_connection, options.ContentFolder);
    }

    public FunctionsClient Functions { get; }

    public AuthClient Auth { get; }

    public PushClient Push { get; }

    public ContentClient Content { get; }

    /// <summary>The source of rewarded videos; with none, no video is available.</summary>
    public IRewardedVideo? Ads { get; set; }

    public ILinkOpener Links => _options.Links;

    public IShareSheet Share => _options.Share;

    public INotifier Notifications => _options.Notifications;

    public IEventLog Events => _options.Events;

    public string DataFolder => _options.DataFolder;

    /// <summary>Whether bundles come from the backend rather than from the folder beside the program.</summary>
    public bool IsBackendRemote => _options.RemoteBackend is not null;

    /// <summary>Tells installations apart without revealing anything about the machine.</summary>
    public string DeviceId => _deviceId.GetAwaiter().GetResult();

    /// <summary>Calls, sign-in steps and fetches whose task has not completed yet.</summary>
    public int CallsInFlight => _connection.CallsInFlight;

    public void Dispose()
    {
        Push.Dispose();
        _connection.Dispose();
    }

    private static string Fingerprint(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..NameLength];
}
