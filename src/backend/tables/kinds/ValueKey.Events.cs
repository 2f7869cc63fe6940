namespace BloomDrop.Backend;

public static partial class ValueKey
{
    public const int FreePlaysPerDay = 2020;
    public const int ChallengeAdsPerDay = 2021;
    public const int ChallengeEnergy = 5000;
    public const int FeedExperience = 9000;
    public const int FeedsPerDay = 9001;
    public const int FeedPrice = 9002;

    /// <summary>The label of the road's stage that opens the season once it is cleared.</summary>
    public const int SeasonEntryLabel = 3300;
    public const int SpecialPassProduct = 10000;
    public const int RoyalPassProduct = 10001;
    public const int SeasonEnergy = 12000;
}
