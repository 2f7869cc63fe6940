namespace BloomDrop.Backend;

public sealed partial class PlayerState
{
    /// <summary>The calendars whose current day has been claimed, and which move on when the day turns.</summary>
    public HashSet<ContentKind> ClaimedCalendars { get; set; } = [];

    /// <summary>The feathers of the last challenge game, while a video can still pay them again.</summary>
    public int? ChallengeAdFeathers { get; set; }
}
