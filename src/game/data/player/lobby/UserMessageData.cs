namespace BloomDrop.Game;

/// <summary>The one message that a doll in the lobby shows.</summary>
public class UserMessageData
{
    public int COUNT;
    public long EDDT;
    public int MESSAGE_INDEX;

    /// <summary>The doll that speaks.</summary>
    public long UID;

    public bool IS_REWARDABLE;
}
