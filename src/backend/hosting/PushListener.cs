using System.Threading.Channels;

namespace BloomDrop.Backend;

/// <summary>One game's push stream. Each message is the JSON text of a map of texts.</summary>
public sealed class PushListener(PushHub hub, Session session, string pushToken) : IDisposable
{
    private const int MaxBacklog = 64;

    private readonly Channel<string> _channel = Channel.CreateBounded<string>(
        new BoundedChannelOptions(MaxBacklog) { FullMode = BoundedChannelFullMode.DropOldest });

    public Session Session => session;

    public string PushToken => pushToken;

    public ChannelReader<string> Messages => _channel.Reader;

    internal ChannelWriter<string> Writer => _channel.Writer;

    public void Dispose() => hub.Disconnect(listener => listener == this);
}
