/*
 * Names season and challenge deeds, which the Daily and Weekly fallback lists leave out, so a row
 * counts one only through its own DEED value.
 */
namespace BloomDrop.Backend;

public static partial class Deed
{
    /// <summary>
    /// The text equals the identifier, so renaming a constant breaks its match with rows.
    /// </summary>
    public const string PlaySeason = nameof(PlaySeason);
    public const string SeasonScore = nameof(SeasonScore);
    public const string SeasonMerges = nameof(SeasonMerges);
    public const string SeasonFeathers = nameof(SeasonFeathers);

    /// <summary>Its subject is the ball's number.</summary>
    public const string MakeSeasonBall = nameof(MakeSeasonBall);

    public const string UseSeasonItem = nameof(UseSeasonItem);
    public const string FeedSeasonPass = nameof(FeedSeasonPass);
    public const string ChallengeScore = nameof(ChallengeScore);
    public const string ChallengeMerges = nameof(ChallengeMerges);
}
