using System.Text.Json.Nodes;

namespace BloomDrop.Backend;

public sealed partial class Player
{
    /// <summary>The sections that other players can change, and so the only ones that a push carries.</summary>
    private static readonly string[] PushedSections =
        ["MAIL", "FRIEND", "FRIEND_REQUEST", "FRIEND_RESPONSE", "FRIEND_RECOMMAND", "GIFT", "PROFILE"];

    private readonly HashSet<kDATA_TYPE> _pushes = [];

    /// <summary>Puts a letter into this player's mailbox.</summary>
    /// <param name="textCode">The server text of the letter.</param>
    /// <param name="lifetime">With none, the letter never expires.</param>
    public Mail SendMail(int textCode, IEnumerable<Item> rewards, TimeSpan? lifetime = null)
    {
        var mail = new Mail { MessageCode = textCode, Reward = [.. rewards.Where(reward => reward.Qty > 0)] };
        if (lifetime is { } span)
        {
            mail.OpenDt = GameCalendar.ToKoreaScale(Now);
            mail.ExpireDt = mail.OpenDt + (long)span.TotalMilliseconds;
        }
        Push(kDATA_TYPE.Mail);
        return State.Mail[World.NextUid()] = mail;
    }

    public bool IsExpired(Mail mail) => mail.ExpireDt != 0 && mail.ExpireDt < GameCalendar.ToKoreaScale(Now);

    /// <summary>
    /// Tells this player's game, after the commit, of news in their mail, friends or gifts. The caller of a request
    /// is not pushed to, since the answer says it all.
    /// </summary>
    public void Push(kDATA_TYPE type) => _pushes.Add(type);

    internal void QueuePushes()
    {
        if (_pushes.Count == 0)
            return;
        var news = new JsonObject(
            from section in Stored.Unsent
            where PushedSections.Contains(section.Key)
            select KeyValuePair.Create(section.Key, section.Value?.DeepClone()));
        if (news.Count == 0)
            return;

        news[Sections.ServerTime] = Now;
        var json = (Wire.PushJsonKey, BackendJson.ToText(news));
        foreach (var type in _pushes)
            World.AfterCommit(hub => hub.Send(listener => listener.Session.Uuid == Uuid, type, json));
    }

    private void DropExpiredMail()
    {
        foreach (var (id, _) in State.Mail.Where(pair => IsExpired(pair.Value)).ToList())
            State.Mail.Remove(id);
    }
}
