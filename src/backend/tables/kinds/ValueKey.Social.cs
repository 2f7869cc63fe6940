/*
 * Keys for Tables.Value on nickname changes, friends and gifts.
 */
namespace BloomDrop.Backend;

public static partial class ValueKey
{
    public const int NicknameChangeDelay = 1200;
    public const int MaxFriends = 2100;
    public const int EnergyPerGift = 2101;
}
