using System.Globalization;
using BloomDrop.Backend;
using BloomDrop.Game;
using BloomDrop.Platform;

namespace BloomDrop.Desktop;

/// <summary>The whole game on a desktop: data folder, backend, window, sound and services, put together.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan LastCallsGrace = TimeSpan.FromSeconds(2);

    private readonly Stack<IDisposable> _parts = [];
    private readonly Task<BackendHost>? _backend;
    private readonly Task<Bundle> _packaged;
    private readonly Task _registered;
    private bool _hasHandedOverContent;
    private readonly Task<Services> _services;
    private readonly DesktopHost _host;

    /// <param name="remoteBackend">Null for the built-in backend, which starts while the window opens.</param>
    /// <exception cref="LaunchException">There is no display, or no content.</exception>
    /// <exception cref="BackendStartException">The data folder is in use or cannot be written.</exception>
    public DesktopGame(string dataFolder, Uri? remoteBackend = null)
    {
        var content = Folders.FindContent();
        Own(new DataFolderLock(dataFolder));
        var log = Own(new LogFile(dataFolder));
        if (remoteBackend is null)
        {
            _backend = BackendHost.StartAsync(new BackendOptions
            {
                DataFolder = Folders.Backend(dataFolder),
                ContentFolder = content,
                OnFault = log.Write,
            });
        }

        // Opening the window takes a while, and the content and the game's classes need no window. The first scene is
        // read meanwhile too, with what it builds on, which readies the reading of every template for the frame loop.
        _registered = Task.Run(() => Templates.Register(typeof(Boot).Assembly));
        _packaged = Task.Run(() =>
        {
            var packaged = Assets.OpenPackaged(content);
            packaged.Load<Template>($"Prefabs/Scenes/{Boot.kMAIN_SCENE}.prefab")?.ReadAhead(packaged);
            return packaged;
        });
        // The services' clients need no window either.
        var notifications = Own(new Notifier(log));
        _services = Task.Run(() => new Services(new ServiceOptions
        {
            Backend = remoteBackend is null ? AddressOf(_backend!) : Task.FromResult(remoteBackend),
            RemoteBackend = remoteBackend,
            DataFolder = dataFolder,
            ContentFolder = content,
            Links = new LinkOpener(),
            Share = new ScreenshotFolder(Path.Combine(dataFolder, "screenshots")),
            Notifications = notifications,
            Events = new EventLog(line => log.Write(LogLevel.Info, line)),
        }));
        var window = Own(new GameWindow(log));
        Own(new StopSignals(GameWindow.AskToClose));
        _host = new DesktopHost(window, log, dataFolder, content);
        Loop = new FrameLoop(window, Own(new AudioDevice(log)));
    }

    /// <summary>For tools that run the frames themselves.</summary>
    public FrameLoop Loop { get; }

    public void Start(string scene)
    {
        // The game writes and reads its numbers one way everywhere.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Runtime.Start(_host, Random.Shared.Next());
        _registered.GetAwaiter().GetResult();
        Assets.Packaged = _packaged.GetAwaiter().GetResult();
        _hasHandedOverContent = true;
        Boot.Start(_services.GetAwaiter().GetResult(), scene);
    }

    /// <summary>Plays until the window is closed.</summary>
    /// <exception cref="BackendStartException">The built-in backend could not start.</exception>
    public void Run()
    {
        var measure = StartMeasure.FromEnvironment();
        var isFirstFrame = true;
        while (Loop.RunFrame())
        {
            // The title bar's icon can wait until the game's first picture is on the screen.
            if (isFirstFrame && Assets.Find<byte[]>("Title/icon.png") is { } icon)
                Loop.Window.SetIcon(icon);
            isFirstFrame = false;
            if (_backend is { IsFaulted: true })
                _backend.GetAwaiter().GetResult();
            measure?.AfterFrame();
        }

        // Scripts save when the focus goes, so their last requests get a moment to arrive.
        SpinWait.SpinUntil(() => _services.Result.CallsInFlight == 0, LastCallsGrace);
    }

    public void Dispose()
    {
        Runtime.Stop();

        // The runtime closes the content once the game has started; this is for a game that never did.
        if (!_hasHandedOverContent && _packaged.IsCompletedSuccessfully)
            _packaged.Result.Dispose();
        if (_backend is { IsCompletedSuccessfully: true })
            _backend.Result.DisposeAsync().AsTask().Wait();
        if (_services.IsCompletedSuccessfully)
            _services.Result.Dispose();
        while (_parts.TryPop(out var part))
            part.Dispose();
    }

    private static async Task<Uri> AddressOf(Task<BackendHost> backend) => (await backend).Address;

    private T Own<T>(T part) where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
