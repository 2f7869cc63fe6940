/*
 * Keys for Tables.Value: what each gacha costs and in which item, and the wool craft's amounts.
 */
namespace BloomDrop.Backend;

public static partial class ValueKey
{
    public const int NormalGachaPayItem = 3100;
    public const int NormalGachaPrice = 3101;
    public const int RareGachaPayItem = 3102;
    public const int RareGachaPrice = 3103;
    public const int WoolPerCraft = 3200;
    public const int AcmePerWoolCraft = 3201;
}
