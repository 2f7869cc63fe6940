/*
 * Keys for Tables.Value on ads and the piggy bank.
 */
namespace BloomDrop.Backend;

public static partial class ValueKey
{
    public const int AdDelay = 2010;
    public const int AdsPerDay = 2011;
    public const int PiggyBankCapacity = 11000;
    public const int PiggyBankOpeningLevel = 11001;
}
