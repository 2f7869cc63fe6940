using System.Collections.Concurrent;
using BloomDrop.Backend;

namespace BloomDrop.Driver;

/// <summary>
/// The real game and the real backend, with no window, a stepped clock and seeded luck, driven by what a player can
/// do. A logged error, a missing sprite or an overflowing label ends it with a <see cref="JourneyException"/>.
/// </summary>
public sealed partial class Journey : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bloomdrop-").FullName;
    private readonly ConcurrentQueue<Exception> _backendFaults = [];

    /// <summary>Starts the backend only, so that it can be prepared before <see cref="Launch"/>.</summary>
    public Journey(JourneyOptions? options = null)
    {
        Options = options ?? new JourneyOptions();
        Height = Options.Height;
        Clock = new SteppedClock(Options.StartTime);
        Backend = StartBackend(BackendFolder, ["http://127.0.0.1:0"]);
        Services = NewServices();
    }

    public JourneyOptions Options { get; }
    public SteppedClock Clock { get; }
    public BackendHost Backend { get; private set; }
    public FaultyNetwork Network { get; } = new();
    public FakeDevice Device { get; } = new();
    public Services Services { get; private set; }
    public HeadlessHost Host { get; private set; } = new();
    public string DataFolder => Path.Combine(_folder, "player");

    /// <summary>Where the backend keeps its players, unless <see cref="RestartBackend"/> chose another folder.</summary>
    public string BackendFolder => Path.Combine(_folder, "backend");

    /// <summary>A folder of this journey's own, made empty if it is new, and gone with the journey.</summary>
    public string FolderOf(string name) => Directory.CreateDirectory(Path.Combine(_folder, "other", name)).FullName;

    /// <summary>The window's height from the next <see cref="Launch"/> on; the engine reads it as the game starts.</summary>
    public int Height { get; set; }

    /// <summary>The player's state as the game knows it.</summary>
    public UserData User => DataManager.Instance.UserData;

    /// <summary>Starts the game on this journey's data folder, first closing it if it runs.</summary>
    public Journey Launch()
    {
        Close();
        Directory.CreateDirectory(DataFolder);
        Host = new HeadlessHost
        {
            Clock = Clock,
            ScreenSize = Screen.DesignSize with { Y = Height },
            DataFolder = DataFolder,
            ContentFolder = Options.ContentFolder,
            Language = Options.Language,
        }.Start(Options.Seed);
        Runtime.OnFrameLoop(() => Boot.Start(Services, Options.Scene));
        return Step();
    }

    /// <summary>Closes the game as its window would; the backend runs on.</summary>
    public Journey Close()
    {
        if (Runtime.Host != Host || Scene.Roots.Count == 0)
            return this;

        Runtime.SetFocus(false);
        Host.Dispose();
        Services.Dispose();
        Network.DropDelayedAnswers();
        Services = NewServices();
        return this;
    }

    /// <summary>
    /// Stops the backend and starts it again at the same address, as a server's operator would: from its own folder,
    /// or from another one, whose players are others. The running game is not told; its streams and calls break.
    /// </summary>
    public Journey RestartBackend(string? dataFolder = null)
    {
        var address = Backend.Address;
        WaitForBackend();
        Task.Run(() => Backend.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Backend = StartBackend(dataFolder ?? BackendFolder, [address.AbsoluteUri]);
        return this;
    }

    /// <summary>Changes the stored player. A running game hears of it with its next answer.</summary>
    public Journey Seed(Action<Player> change)
    {
        Backend.Core.Edit(Services.Auth.Uuid, change);
        return this;
    }

    /// <summary>Asks about the stored player.</summary>
    public T Stored<T>(Func<Player, T> question) => Backend.Core.Read(Services.Auth.Uuid, question);

    /// <summary>Calls into the game directly, for what no tap can set up.</summary>
    public Journey Do(Action work)
    {
        Runtime.OnFrameLoop(work);
        return Settle();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Ends the journey but keeps its player: the game's files and the backend's, moved there.</summary>
    public void DisposeInto(string dataFolder, string backendFolder)
    {
        Stop();
        Directory.Move(DataFolder, dataFolder);
        Directory.Move(BackendFolder, backendFolder);
        Directory.Delete(_folder, recursive: true);
    }

    private void Stop()
    {
        Runtime.Stop();
        Services.Dispose();
        Task.Run(() => Backend.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    private BackendHost StartBackend(string dataFolder, IReadOnlyList<string> urls) => BackendHost.StartAsync(
        new BackendOptions
        {
            DataFolder = dataFolder,
            ContentFolder = Options.ContentFolder,
            Urls = urls,
            Time = Clock,
            Seed = Options.Seed,
            OnFault = _backendFaults.Enqueue,
        }).GetAwaiter().GetResult();

    /// <summary>Runs a journey's opening, and cleans up if that already fails.</summary>
    private static Journey Begin(JourneyOptions? options, Action<Journey> opening)
    {
        var journey = new Journey(options);
        try
        {
            opening(journey);
            return journey;
        }
        catch
        {
            journey.Dispose();
            throw;
        }
    }

    private Services NewServices() => new(new ServiceOptions
    {
        Backend = Task.FromResult(Backend.Address),
        RemoteBackend = Options.IsBackendRemote ? Backend.Address : null,
        DataFolder = DataFolder,
        ContentFolder = Options.ContentFolder,
        Links = Device,
        Share = Device,
        Notifications = Device,
        Events = Device,
        Handler = Network.NewHandler(),
    });
}
