using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

/// <summary>The open push streams. A message for somebody who is not listening is dropped.</summary>
public sealed class PushHub
{
    private readonly List<PushListener> _listeners = [];

    /// <param name="pushToken">Names the running copy of the game that listens.</param>
    public PushListener Listen(Session session, string pushToken)
    {
        var listener = new PushListener(this, session, pushToken);
        lock (_listeners)
            _listeners.Add(listener);
        return listener;
    }

    /// <summary>Sends to every game that has subscribed to the topic.</summary>
    public void Broadcast(string topic, kDATA_TYPE type) => Send(_ => true, type, (Wire.PushTopicKey, topic));

    internal void Send(Predicate<PushListener> isAddressee, kDATA_TYPE type, (string Key, string Value)? extra = null)
    {
        var message = new JsonObject { [Wire.PushTypeKey] = $"{(int)type}" };
        if (extra is var (key, value))
            message[key] = value;
        var text = message.ToJsonString();
        lock (_listeners)
            _listeners.FindAll(isAddressee).ForEach(listener => listener.Writer.TryWrite(text));
    }

    internal void Disconnect(Predicate<PushListener> isGone)
    {
        lock (_listeners)
        {
            _listeners.FindAll(isGone).ForEach(listener => listener.Writer.TryComplete());
            _listeners.RemoveAll(isGone);
        }
    }
}
