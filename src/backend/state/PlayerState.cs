namespace BloomDrop.Backend;

/// <summary>
/// All that is stored about a player. The properties in this file are the sections that the game is sent, under the
/// same names; those in the other files stay on the backend. Times are epoch milliseconds, UTC, and 0 means never.
/// </summary>
/// <remarks>
/// A map to <c>long</c> with no comment is a set: it leads from each member to the time it was added.
/// </remarks>
public sealed partial class PlayerState
{
    /// <summary>The last sign-in.</summary>
    public long Dt { get; set; }

    /// <summary>When the player was made.</summary>
    public long Crdt { get; set; }

    public kACCOUNT_TYPE AccountType { get; set; }
    public Profile Profile { get; set; } = new();
    public AlarmSwitches Alarm { get; set; } = new();
    public AdCounters Ad { get; set; } = new();
    public EnergyClock Energy { get; set; } = new();
    public VipStanding Vip { get; set; } = new();
    public Dictionary<int, long> Tutorial { get; set; } = [];
    public Dictionary<string, long> Coupon { get; set; } = [];

    /// <summary>By uid. Change it through <see cref="Player"/>, which keeps the counts and sizes true.</summary>
    public SortedDictionary<long, OwnedItem> Item { get; set; } = [];

    public SortedDictionary<long, long> EnergyDrink { get; set; } = [];
    public Dictionary<int, long> FirstAcquisition { get; set; } = [];
    public int DollInventorySize { get; set; }
    public int DollQty => Item.Values.Count(item => item.Type.IsDoll());
    public int DecoInventorySize { get; set; }
    public int DecoQty => Item.Values.Count(item => item.Type.IsDecoration());

    /// <summary>From ball number to skin index.</summary>
    public Dictionary<int, int> BallSkin { get; set; } = [];

    /// <summary>By ball number and skin index, as in "2_0".</summary>
    public Dictionary<string, Outfit> Costume { get; set; } = [];

    /// <summary>The open episodes.</summary>
    public Dictionary<int, EpisodeProgress> Episode { get; set; } = [];

    /// <summary>From character to points.</summary>
    public Dictionary<int, int> Favorability { get; set; } = [];

    public Dictionary<int, long> Album { get; set; } = [];
    public Dictionary<string, long> PuppetTheater { get; set; } = [];

    /// <summary>By the number of the <see cref="ConditionKind"/>.</summary>
    public Dictionary<int, ConditionCounter> AchievementCount { get; set; } = [];

    public Dictionary<int, AchievementProgress> AchievementEpisode { get; set; } = [];
    public Dictionary<int, AchievementProgress> AchievementSeason { get; set; } = [];
    public Dictionary<int, AchievementProgress> AchievementChallenge { get; set; } = [];
    public Dictionary<int, AchievementProgress> AchievementDaily { get; set; } = [];
    public Dictionary<int, AchievementProgress> AchievementWeekly { get; set; } = [];
    public Dictionary<int, long> AchievementDailyBonus { get; set; } = [];
    public Dictionary<int, long> AchievementWeeklyBonus { get; set; } = [];

    public SeasonPassProgress SeasonPass { get; set; } = new();
    public Attendance Attendance { get; set; } = new();

    /// <summary>By challenge season.</summary>
    public Dictionary<int, ChallengeResult> Challenge { get; set; } = [];

    /// <summary>From the number of a building kind to the building's item code.</summary>
    public Dictionary<int, int> Building { get; set; } = [];

    /// <summary>Pivot tiles only: by building type, then by row × column range + column.</summary>
    public Dictionary<int, Dictionary<int, Tile>> Map { get; set; } = [];

    public Dictionary<int, long> MapArea { get; set; } = [];
    public LobbyMessages Message { get; set; } = new();
    public bool InstalledPiggyBank { get; set; }

    /// <summary>By the piggy bank's season.</summary>
    public Dictionary<int, PiggyBankSavings> PiggyBank { get; set; } = [];

    /// <summary>By store row, then from the time of each unit bought to its transaction id.</summary>
    public Dictionary<int, SortedDictionary<long, string>> Purchase { get; set; } = [];

    /// <summary>By store row.</summary>
    public Dictionary<int, Subscription> ProvidePurchase { get; set; } = [];

    public SortedDictionary<long, Mail> Mail { get; set; } = [];
    public Dictionary<string, FriendCard> Friend { get; set; } = [];

    /// <summary>Requests sent.</summary>
    public Dictionary<string, FriendCard> FriendRequest { get; set; } = [];

    /// <summary>Requests received.</summary>
    public Dictionary<string, FriendCard> FriendResponse { get; set; } = [];

    public Dictionary<string, FriendCard> FriendRecommand { get; set; } = [];
    public Gifts Gift { get; set; } = new();
}
