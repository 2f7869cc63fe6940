/*
 * Gives the strings that name a backend function and pick one kind of request to it. A type means
 * something only beside its function's name: "1" is a notice under "server", a level-up under
 * "vip" and a showing under "ad". Within one function no two types share a value, and a new one
 * must keep it so. The values have gaps and are not in order, so none can be worked out from its
 * neighbour. Callers take constants in when they are compiled, so a changed value reaches only
 * code that is rebuilt.
 */
namespace BloomDrop.Protocol;

/// <summary>The backend's functions, each followed by the request types that it knows.</summary>
public static class Api
{
    /// <summary>Each unit that is bought leaves a record, so one request cannot buy without end.</summary>
    public const int kMAX_PURCHASE_UNITS = 9999;

    public const string kAPI_NAME_SERVER = "server";
    public const string kAPI_TYPE_SERVER_GET = "2";
    public const string kAPI_TYPE_SERVER_NOTICE = "1";

    public const string kAPI_NAME_VIP = "vip";
    /// <summary>
    /// The name does not mention VIP. Under "profile" the level-up is "5", and "1" there edits the
    /// photo.
    /// </summary>
    public const string kAPI_TYPE_LEVEL_UP = "1";

    public const string kAPI_NAME_USER = "user";
    /// <summary>
    /// The values go from "1" to "3", then on without a gap to "10"; no user type here is "2".
    /// </summary>
    public const string kAPI_TYPE_USER_GET = "1";
    public const string kAPI_TYPE_USER_WITH_DRAWAL = "3";
    public const string kAPI_TYPE_USER_USE_COUPON = "4";
    public const string kAPI_TYPE_USER_BACKUP = "5";
    public const string kAPI_TYPE_USER_EXPAND_DOLL_INVENTORY = "6";
    public const string kAPI_TYPE_USER_TUTORIAL = "7";
    public const string kAPI_TYPE_USER_SHARE_SNS = "8";
    public const string kAPI_TYPE_USER_SET_ALARM = "9";
    /// <summary>
    /// Types are texts: "10" sorts before "2", so compare them for equality and not for order.
    /// </summary>
    public const string kAPI_TYPE_USER_REFRESH_DATA = "10";

    public const string kAPI_NAME_AD = "ad";
    public const string kAPI_TYPE_AD_SHOW = "1";

    public const string kAPI_NAME_ACHIEVEMENT = "achievement";
    public const string kAPI_TYPE_ACHIEVEMENT_REWARD_AT_ONCE = "1";
    public const string kAPI_TYPE_ACHIEVEMENT_REWARD = "2";
    /// <summary>
    /// No achievement type here is "3".
    /// </summary>
    public const string kAPI_TYPE_ACHIEVEMENT_BONUS = "4";

    public const string kAPI_NAME_COLLECTION = "collection";
    public const string kAPI_TYPE_COLLECTION_ENTER_THEATER = "1";
    public const string kAPI_TYPE_COLLECTION_EXIT_THEATER = "2";

    public const string kAPI_NAME_COSTUME = "costume";
    /// <summary>
    /// Buying and equipping are "11" and "12" in full; "1" and "2" are not costume types here.
    /// </summary>
    public const string kAPI_TYPE_COSTUME_BUY = "11";
    public const string kAPI_TYPE_COSTUME_EQUIP = "12";
    public const string kAPI_TYPE_COSTUME_SAVE_SKIN = "3";

    public const string kAPI_NAME_CRAFT = "craft";
    public const string kAPI_TYPE_CRAFT_SEWING = "1";
    public const string kAPI_TYPE_CRAFT_COMPOSE = "2";
    public const string kAPI_TYPE_CRAFT_WOOL = "3";

    public const string kAPI_NAME_DECO = "deco";
    public const string kAPI_TYPE_DECO_INSTALL = "1";
    public const string kAPI_TYPE_DECO_MOVE = "2";
    public const string kAPI_TYPE_DECO_COLLECT = "3";
    /// <summary>
    /// One request covers both steps; buying alone is "6" and installing alone is "1".
    /// </summary>
    public const string kAPI_TYPE_DECO_PURCHASE_AND_INSTALL = "4";
    public const string kAPI_TYPE_DECO_UNLOCK_MAP = "5";
    public const string kAPI_TYPE_DECO_PURCHASE = "6";

    public const string kAPI_NAME_ENERGY = "energy";
    public const string kAPI_TYPE_ENERGY_BY_DRINK = "11";
    public const string kAPI_TYPE_ENERGY_CHARGE = "2";

    public const string kAPI_NAME_FRIEND = "friend";
    public const string kAPI_TYPE_FRIEND_SEARCH = "1";
    public const string kAPI_TYPE_FRIEND_REQUEST = "2";
    public const string kAPI_TYPE_FRIEND_ACCEPT = "3";
    public const string kAPI_TYPE_FRIEND_DELETE = "4";
    public const string kAPI_TYPE_FRIEND_VISIT = "5";
    public const string kAPI_TYPE_FRIEND_DISCARD = "6";
    public const string kAPI_TYPE_FRIEND_RECOMMEND = "7";
    public const string kAPI_TYPE_FRIEND_GIFT_SEND = "8";
    public const string kAPI_TYPE_FRIEND_GIFT_RECEIVE = "9";
    /// <summary>
    /// Refusing a friend is "10", far from asking, "2", and accepting, "3".
    /// </summary>
    public const string kAPI_TYPE_FRIEND_REQUEST_REJECT = "10";

    public const string kAPI_NAME_GACHA = "gacha";
    /// <summary>
    /// Both values count as a whole: neither "1" nor "2" is a gacha type here.
    /// </summary>
    public const string kAPI_TYPE_GACHA_NORMAL = "11";
    public const string kAPI_TYPE_GACHA_RARE = "21";

    public const string kAPI_NAME_MAIL = "mail";
    public const string kAPI_TYPE_MAIL_GET = "1";
    public const string kAPI_TYPE_MAIL_COLLECT = "12";

    public const string kAPI_NAME_MESSAGE = "message";
    public const string kAPI_TYPE_MESSAGE_DOLL_GET = "1";

    public const string kAPI_NAME_PROFILE = "profile";
    public const string kAPI_TYPE_PROFILE_EDIT_PHOTO = "1";
    public const string kAPI_TYPE_PROFILE_EDIT_NICKNAME = "2";
    public const string kAPI_TYPE_PROFILE_EDIT_MESSAGE = "3";
    public const string kAPI_TYPE_PROFILE_EDIT_TITLE = "4";
    public const string kAPI_TYPE_PROFILE_LEVEL_UP = "5";
    public const string kAPI_TYPE_PROFILE_EDIT_FRAME = "6";

    public const string kAPI_NAME_CHALLENGE = "challenge";
    public const string kAPI_TYPE_CHALLENGE_LEADERBOARD = "11";
    public const string kAPI_TYPE_CHALLENGE_PLAY = "2";
    public const string kAPI_TYPE_CHALLENGE_CLEAR = "3";
    /// <summary>
    /// The same act is "11" under "episode", which is the leaderboard's value here.
    /// </summary>
    public const string kAPI_TYPE_CHALLENGE_AD_REWARD = "4";
    /// <summary>
    /// A free play for an ad is "5" here, "6" under "season" and "9" under "episode", so take the
    /// name and the type from the same group.
    /// </summary>
    public const string kAPI_TYPE_CHALLENGE_FREE_PLAY_WITH_AD = "5";
    public const string kAPI_TYPE_CHALLENGE_USE_ITEM = "6";

    public const string kAPI_NAME_SEASON = "season";
    public const string kAPI_TYPE_SEASON_PLAY = "1";
    public const string kAPI_TYPE_SEASON_CLEAR = "2";
    public const string kAPI_TYPE_SEASON_USE_ITEM = "3";
    /// <summary>
    /// This name and the next begin with kAPI_TPYE, so a search for kAPI_TYPE_SEASON passes them
    /// by.
    /// </summary>
    public const string kAPI_TPYE_SEASON_STORY_ENTER = "4";
    public const string kAPI_TPYE_SEASON_STORY_COMPLETE = "5";
    public const string kAPI_TYPE_SEASON_FREE_PLAY_WITH_AD = "6";

    /// <summary>
    /// A function of its own, not a set of season types: "2" is a reward here but a clear under
    /// "season".
    /// </summary>
    public const string kAPI_NAME_SEASON_PASS = "season_pass";
    public const string kAPI_TYPE_SEASON_PASS_FEED = "1";
    public const string kAPI_TYPE_SEASON_PASS_REWARD = "2";

    public const string kAPI_NAME_EPISODE = "episode";
    public const string kAPI_TYPE_EPISODE_UNLOCK = "1";
    public const string kAPI_TYPE_EPISODE_ENTER_PUZZLE = "2";
    public const string kAPI_TYPE_EPISODE_EXIT_PUZZLE = "3";
    public const string kAPI_TYPE_EPISODE_USE_ITEM = "4";
    public const string kAPI_TYPE_EPISODE_ENTER_STORY = "5";
    public const string kAPI_TYPE_EPISODE_EXIT_STORY = "6";
    public const string kAPI_TYPE_EPISODE_OBTAIN_ILLUST = "7";
    public const string kAPI_TYPE_EPISODE_FAVORABILITY_REWARD = "8";
    public const string kAPI_TYPE_EPISODE_FREE_PLAY_WITH_AD = "9";
    /// <summary>
    /// Failing has its own type beside leaving, which is "3"; the challenge and season groups list
    /// none for it.
    /// </summary>
    public const string kAPI_TYPE_EPISODE_FAIL_PUZZLE = "10";
    public const string kAPI_TYPE_EPISODE_AD_REWARD = "11";

    public const string kAPI_NAME_STORE = "store";
    /// <summary>
    /// Rare gacha is "21" too, and only the function's name tells the two apart.
    /// </summary>
    public const string kAPI_TYPE_STORE_PURCHASE_INGAME_ITEM = "21";
    public const string kAPI_TYPE_STORE_PURCHASE_ITEM_PRODUCT = "3";

    public const string kAPI_NAME_PIGGY = "piggy";
    public const string kAPI_TYPE_PIGGY_ITEM_INPUT = "1";
    public const string kAPI_TYPE_PIGGY_REWARD_OBTAIN = "12";
    public const string kAPI_TYPE_PIGGY_SET = "3";

    public const string kAPI_NAME_ATTENDANCE = "attendance";
    public const string kAPI_TYPE_MONTHLY_ATTENDANCE = "1";
    public const string kAPI_TYPE_CONSECUTIVE_ATTENDANCE = "2";
    public const string kAPI_TYPE_NEWBIE_ATTENDANCE = "3";
    public const string kAPI_TYPE_EVENT_ATTENDANCE = "4";
    /// <summary>
    /// The name ends in ATTENDACE, so a search for ATTENDANCE misses it.
    /// </summary>
    public const string kAPI_TPYE_SEASON_ATTENDACE = "5";
}
