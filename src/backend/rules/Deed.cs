namespace BloomDrop.Backend;

/// <summary>What achievements without a condition count. A row names one in its DEED column.</summary>
public static partial class Deed
{
    public const string PlayStage = nameof(PlayStage);
    public const string PlayChallenge = nameof(PlayChallenge);
    public const string SpendEnergy = nameof(SpendEnergy);
    public const string CraftWithWool = nameof(CraftWithWool);
    public const string DrawNormalGacha = nameof(DrawNormalGacha);
    public const string WatchAd = nameof(WatchAd);
    public const string LogIn = nameof(LogIn);
    public const string UseAcmeExchange = nameof(UseAcmeExchange);
    public const string VisitFriend = nameof(VisitFriend);
    public const string Share = nameof(Share);

    private const int FirstFixedIndex = 60000;

    // The game's Follow buttons know these rows by their index, so their meanings cannot change.
    private static readonly string[] Daily =
    [
        PlayStage, PlayChallenge, SpendEnergy, SpendEnergy, SpendEnergy, CraftWithWool, CraftWithWool,
        DrawNormalGacha, DrawNormalGacha, WatchAd, LogIn, CraftWithWool, UseAcmeExchange,
    ];

    private static readonly string[] Weekly =
    [
        PlayStage, PlayChallenge, PlayChallenge, SpendEnergy, SpendEnergy, CraftWithWool, CraftWithWool, CraftWithWool,
        DrawNormalGacha, DrawNormalGacha, DrawNormalGacha, WatchAd, WatchAd, VisitFriend, Share,
    ];

    /// <summary>What a row of that list counts; null when it counts no deed.</summary>
    public static string? Of(AchievementKind kind, AchievementRow row) => row.Deed ?? kind switch
    {
        AchievementKind.Daily => Daily.ElementAtOrDefault(row.Index - FirstFixedIndex),
        AchievementKind.Weekly => Weekly.ElementAtOrDefault(row.Index - FirstFixedIndex),
        _ => null,
    };
}
