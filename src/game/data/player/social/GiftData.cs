namespace BloomDrop.Game;

/// <summary>Gifts between friends; both maps go from a friend's uuid to a time.</summary>
public class GiftData
{
    public long DT;
    public int SEND_COUNT;
    public int RECEIVE_COUNT;
    public Dictionary<string, long> SEND = [];
    public Dictionary<string, long> RECEIVE = [];
}
