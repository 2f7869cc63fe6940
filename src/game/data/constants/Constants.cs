/*
 * Fixes numbers at compile time that code across the game compares or passes on as they stand,
 * without a table lookup. They fall into separate groups whose numbers may overlap: 100 is both
 * the first tutorial and the stone ball, so a bare number means nothing without its group.
 */
namespace BloomDrop.Game;

/// <summary>Values that the whole game shares. Function names and request types are in <see cref="Api"/>.</summary>
public static partial class Constants
{
    /// <summary>
    /// Copied from ClientInfo so that the number is kept in one place; it must stay a constant
    /// there, or this line no longer compiles.
    /// </summary>
    public const int kVERSION = ClientInfo.Version;

    /// <summary>Stands for the player in story scripts and, as digits, in the texts of the tables.</summary>
    public const int kPLAYER_NAME_CODE = 1000;

    public const int kMAX_NICKNAME_LENGTH = Nickname.MaxLength;

    /// <summary>Achievement points for each completed achievement.</summary>
    public const int kACHIEVEMENT_EXP = 10;

    public const int kTUTORIAL_INDEX_FIRST = 100;
    public const int kTUTORIAL_INDEX_BALL_COSTUME = 101;
    public const int kTUTORIAL_INDEX_DOLL_INVENTORY = 102;
    public const int kTUTORIAL_INDEX_SHOP = 103;
    public const int kTUTORIAL_INDEX_FRIEND = 104;
    public const int kTUTORIAL_INDEX_STORY = 105;
    public const int kTUTORIAL_INDEX_STAGE = 106;
    public const int kTUTORIAL_INDEX_ALBUM = 107;
    public const int kTUTORIAL_INDEX_CHALLENGE = 108;
    public const int kTUTORIAL_INDEX_AD = 109;
    public const int kTUTORIAL_INDEX_ACHIEVEMENT = 110;
    public const int kTUTORIAL_INDEX_DECO_INVENTORY = 111;
    public const int kTUTORIAL_INDEX_PIGGY_BANK = 112;
    public const int kTUTORIAL_INDEX_SEASON_PASS = 113;

    public const int kBALL_EMPTY_INDEX = -1;
    /// <summary>
    /// Equals last index minus first plus one, 10 - 0 + 1 = 11, so the three must change together.
    /// </summary>
    public const int kBALL_MAX_COUNT = 11;
    public const int kBALL_FIRST_INDEX = 0;
    public const int kBALL_LAST_INDEX = 10;
    /// <summary>
    /// Lies outside 0 to 10, as do the two below and the empty -1, so a range check on first and
    /// last index leaves them out.
    /// </summary>
    public const int kBALL_STONE_INDEX = 100;
    public const int kBALL_INFECTION_INDEX = 101;
    public const int kBALL_BOMB_INDEX = 110;

    public const int kSTORE_INDEX_CAT_CHIP_TO_ENERGY = 6201;
    public const int kSTORE_INDEX_ACME_TO_ENERGY = 6301;
    public const int kSTORE_INDEX_FLR_SEWING_DOLL = 6305;
    public const int kSTORE_INDEX_ROYAL_SEASON_PASS = 6802;
    public const int kSTORE_INDEX_MONTHLY_NORMAL_ID_CARD = 6902;
    public const int kSTORE_INDEX_MONTHLY_SPECIAL_ID_CARD = 6903;

    /// <summary>
    /// Zero is kept for success, so a failure needs another number.
    /// </summary>
    public const int kERROR_NONE = 0;
    public const int kERROR_DUPLICATE_NICKNAME = 1200;
    public const int kERROR_INVALID_NICKNAME = 1201;
    public const int kERROR_FRIEND_NOT_FOUND = 1300;
}
