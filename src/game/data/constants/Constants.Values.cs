/*
 * Names the rows under which tunable game values are looked up, so a number here is a key and not
 * the amount: kVALUE_MAX_ENERGY is 1100, the row to ask for the limit, not a limit of 1100. The
 * class keeps no state and checks nothing. A key changed here without the table asks for another
 * row or for none, and the compiler rejects a repeated name but not a repeated number.
 */
namespace BloomDrop.Game;

// Keys of the VALUE table, for TableManager.GetValue. Its times and delays are in seconds.
public static partial class Constants
{
    public const int kVALUE_MAX_USE_EPISODE_ITEM_QTY = 1000;
    public const int kVALUE_INGAME_ITEM_PRICE_SHUFFLE = 1010;
    public const int kVALUE_INGAME_ITEM_PRICE_BIG_BALL = 1011;
    public const int kVALUE_INGAME_ITEM_PRICE_BOMB = 1012;
    public const int kVALUE_INGAME_ITEM_PRICE_ERASER = 1013;
    public const int kVALUE_INGAME_ITEM_PRICE_EVOLUTION = 1014;
    public const int kVALUE_INGAME_ITEM_PRICE_FEVER_FEATHER = 1015;
    public const int kVALUE_INGAME_ITEM_PRICE_FEVER_SCORE = 1016;
    public const int kVALUE_INGAME_ITEM_PRICE_MAGICAL_ERASER = 1017;
    public const int kVALUE_MAX_ENERGY = 1100;
    public const int kVALUE_ENERGY_CHARGE_TIME = 1102;
    public const int kVALUE_ENERGY_CHARGE_QUANTITY = 1103;
    public const int kVALUE_CHARGE_BY_ENERGY_DRINK = 1104;
    public const int kVALUE_ENERGY_DRINK_EXPIRE_TIME = 1105;
    public const int kVALUE_PROFILE_NICKNAME_CHANGE_DELAY = 1200;

    public const int kVALUE_RANKING_RELOAD_DELAY = 2000;
    public const int kVALUE_AD_REPLAY_DELAY = 2010;
    public const int kVALUE_AD_DAILY_COUNT = 2011;
    public const int kVALUE_FREE_PLAY_WITH_AD_LIMIT_COUNT = 2020;
    public const int kVALUE_AD_CHALLENGE_COUNT = 2021;
    public const int kVALUE_MAX_FRIEND_COUNT = 2100;

    /// <summary>
    /// Payment keys go in pairs, the item under one and its quantity under the next: 3100 with
    /// 3101, 3102 with 3103. Reading across pairs would charge one draw's item in the other's
    /// amount.
    /// </summary>
    public const int kVALUE_GACHA_NORMAL_PAY_ITEM = 3100;
    public const int kVALUE_GACHA_NORMAL_PAY_ITEM_QTY = 3101;
    public const int kVALUE_GACHA_RARE_PAY_ITEM = 3102;
    public const int kVALUE_GACHA_RARE_PAY_ITEM_QTY = 3103;
    public const int kVALUE_WOOL_CRAFT_PAY_WOOL_QTY = 3200;
    public const int kVALUE_WOOL_CRAFT_PAY_ACME_QTY = 3201;

    /// <summary>The label of the puzzle stage whose clearing opens the seasons.</summary>
    public const int kVALUE_SEASON_ENTRY_CONDITION = 3300;

    public const int kVLAUE_ROW_RANGE = 4000;
    public const int kVALUE_COL_RANGE = 4001;

    public const int kVALUE_NEED_AP_FOR_PLAY_CHALLENGE = 5000;

    public const int kVALUE_FEVER_TIME = 7000;

    public const int kVALUE_SEASON_PASS_FEED_EXP = 9000;
    public const int kVALUE_SEASON_PASS_FEED_DAILY_COUNT = 9001;
    public const int kVALUE_SEASON_PASS_FEED_PRICE = 9002;

    /// <summary>
    /// Key under which a store index is looked up; 10000 is not itself a store index, unlike the
    /// kSTORE_INDEX constants, which hold theirs directly.
    /// </summary>
    public const int kVALUE_SPECIAL_SEASON_PASS_STORE_INDEX = 10000;
    public const int kVALUE_ROYAL_SEASON_PASS_STORE_INDEX = 10001;

    public const int kVLAUE_PIGGY_BANK_MAX_EXP = 11000;
    public const int kVALUE_PIGGY_BANK_OPEN_LEVEL = 11001;

    public const int kVALUE_SEASON_PLAY_ENERGY = 12000;
}
