namespace BloomDrop.Backend;

/// <summary>The five lists of achievements.</summary>
public enum AchievementKind
{
    Episode = 0,
    Season = 1,
    Daily = 2,
    Weekly = 3,
    Challenge = 4,
}
