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

    /// <summary>The best score of the challenge that is on until <see cref="SeasonEndDt"/>.</summary>
    public int SeasonHighScore { get; set; }

    /// <summary>When the challenge of the score ends, UTC; 0 when there is no score, or on older copies.</summary>
    public long SeasonEndDt { get; set; }

    public int FriendCount { get; set; }
}
