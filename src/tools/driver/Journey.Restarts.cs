using BloomDrop.Backend;

namespace BloomDrop.Driver;

public sealed partial class Journey
{
    /// <summary>
    /// Stops the backend and starts it again from its own folder at the same address, as a server's operator would.
    /// The running game is not told; its streams and calls break.
    /// </summary>
    public Journey RestartBackend()
    {
        var address = Backend.Address;
        WaitForBackend();
        Task.Run(() => Backend.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        Backend = BackendHost.StartAsync(new BackendOptions
        {
            DataFolder = Path.Combine(_folder, "backend"),
            ContentFolder = Options.ContentFolder,
            Urls = [address.AbsoluteUri],
            Time = Clock,
            Seed = Options.Seed,
            OnFault = _backendFaults.Enqueue,
        }).GetAwaiter().GetResult();
        return this;
    }
}
