/*
 * Holds the player's whole state in public fields, which the queries on episodes, achievements,
 * friends and purchases search one record after another. Lists start empty, so on a new instance
 * those queries mostly give 0, false or null. Records carry little more than indexes and times,
 * and the rows they refer to come from the tables through Tables. After an answer is merged,
 * OnPiggyBankTold must run, or GetPiggyBankData cannot tell that the window has turned since.
 */
namespace BloomDrop.Game;

/// <summary>
/// The player's state as the backend last told it. Its times are epoch milliseconds in UTC; 0 means never.
/// </summary>
public partial class UserData
{
    public long DT;

    /// <summary>When the account was created.</summary>
    public long CRDT;

    public kACCOUNT_TYPE ACCOUNT_TYPE;
    public UserAlarmData ALARM = new();
    /// <summary>
    /// TYPE and INDEX together identify a record; a missing one reads as no progress and no reward
    /// taken.
    /// </summary>
    public List<UserAchievementData> ACHIEVEMENT = [];
    public List<UserAchievementConditionData> ACHIEVEMENT_COUNT = [];
    public List<int> ACHIEVEMENT_DAILY_BONUS = [];
    public List<int> ACHIEVEMENT_WEEKLY_BONUS = [];
    public List<UserAcquisitionData> ACQUISITION = [];
    public UserAdData AD = new();
    public List<int> ALBUM = [];
    public List<UserBallSkinData> BALL_SKIN = [];
    public List<UserBuildingData> BUILDING = [];
    public List<UserChallengeData> CHALLENGE = [];
    public List<UserCostumeData> COSTUME = [];
    public List<string> COUPON = [];
    public int DOLL_INVENTORY_SIZE;
    public int DOLL_QTY;
    public int DECO_INVENTORY_SIZE;
    public int DECO_QTY;
    public UserEnergyData ENERGY = new();

    /// <summary>One uid for each drink held: the time at which it was obtained.</summary>
    public List<long> ENERGY_DRINK = [];

    public UserProfileData PROFILE = new();
    public List<UserMailData> MAIL = [];
    public UserMessageData DOLL_MESSAGE = new();
    public UserSeasonPassData SEASON_PASS = new();
    public List<int> TUTORIAL = [];
    /// <summary>
    /// A record's presence is what makes an episode open, even if its STAGE list is empty.
    /// </summary>
    public List<UserEpisodeData> EPISODE = [];
    public List<UserFavorabilityData> FAVORABILITY = [];
    public List<UserFriendData> FRIEND = [];
    public List<UserFriendData> FRIEND_REQUEST = [];
    public List<UserFriendData> FRIEND_RESPONSE = [];
    public List<UserFriendData> FRIEND_RECOMMEND = [];
    public List<UserItemData> ITEM = [];
    public List<int> MAP_AREA = [];
    public List<string> PUPPET_THEATER = [];
    public List<UserTileData> TILE = [];
    public List<UserPurchaseData> PURCHASE = [];
    public List<UserProvidePurchaseData> PROVIDE_PURCHASE = [];
    public UserVIPData VIP = new();
    public GiftData GIFT = new();
    /// <summary>
    /// GetPiggyBankData may append a blank bank here, so a read can change the list.
    /// </summary>
    public List<UserPiggyBankData> PIGGY_BANK = [];
    public bool INSTALLED_PIGGY_BANK;
    public UserAttendanceData ATTENDANCE = new();

    private static TableManager Tables => TableManager.Instance;

    /// <summary>
    /// Compares enum numbers, 31 to 33, so a new kind numbered in between would count as a doll.
    /// </summary>
    public static bool IsDoll(UserItemData.kTYPE type) =>
        type is >= UserItemData.kTYPE.SewingDoll and <= UserItemData.kTYPE.SpecialDoll;

    /// <summary>
    /// Covers 15 to 18: Neck at 14 is worn, not placed, and gives false.
    /// </summary>
    public static bool IsDecorateItem(UserItemData.kTYPE type) =>
        type is >= UserItemData.kTYPE.Furniture and <= UserItemData.kTYPE.Landscaping;
}
