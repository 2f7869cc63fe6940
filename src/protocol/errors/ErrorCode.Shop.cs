/*
 * Holds the refusal codes 108500 to 108503 as part of ErrorCode.
 */
namespace BloomDrop.Protocol;

public static partial class ErrorCode
{
    public const int AdTooSoon = 108500;
    public const int NotEnoughVipExperience = 108501;
    public const int PiggyBankFull = 108502;
    public const int PiggyBankNotFull = 108503;
}
