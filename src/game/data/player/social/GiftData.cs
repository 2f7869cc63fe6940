namespace BloomDrop.Game;

/// <summary>Gifts between friends; both maps go from a friend's uuid to a time.</summary>
public class GiftData
{
    public long DT;
    public int SEND_COUNT;
    public int RECEIVE_COUNT;
    public Dictionary<string, long> SEND = [];
    public Dictionary<string, long> RECEIVE = [];

    public bool IsSendEnable(string uuid) => !SEND.ContainsKey(uuid);

    /// <summary>Whether some friend can still be sent a gift.</summary>
    public bool IsAllSendEnable() => DataManager.Instance.UserData.FRIEND.Exists(friend => IsSendEnable(friend.UUID));

    public bool IsReceiveEnable(string uuid) => RECEIVE.GetValueOrDefault(uuid) != 0;

    /// <summary>Whether some gift waits to be received.</summary>
    public bool IsAllReceiveEnable() => RECEIVE.Values.Any(dt => dt != 0);
}
