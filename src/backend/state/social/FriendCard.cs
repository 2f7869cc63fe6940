namespace BloomDrop.Backend;

/// <summary>Another player's profile as it was last seen.</summary>
public sealed record FriendCard
{
    public string Uuid { get; set; } = "";
    public string Nickname { get; set; } = "";
    public string Message { get; set; } = "";
    public int Level { get; set; }
    public int PhotoIndex { get; set; }
    public int TitleIndex { get; set; }
    public int FrameIndex { get; set; }

    /// <summary>Their last sign-in.</summary>
    public long Dt { get; set; }

    public int SeasonHighScore { get; set; }
    public int FriendCount { get; set; }
}
