namespace BloomDrop.Backend;

/// <summary>Who the player is.</summary>
public sealed class Profile
{
    public string Uuid { get; set; } = "";
    public int Level { get; set; } = 1;

    /// <summary>The total since level 1.</summary>
    public int Exp { get; set; }

    /// <summary>Encoded as <see cref="PlayerText"/>, like the message.</summary>
    public string Nickname { get; set; } = "";

    public string Message { get; set; } = "";
    public long ChangeNicknameDt { get; set; }
    public int PhotoIndex { get; set; }
    public int FrameIndex { get; set; }
    public int TitleIndex { get; set; }
    public int Season { get; set; }
    public int SeasonHighScore { get; set; }
    public int FriendCount { get; set; }
}
