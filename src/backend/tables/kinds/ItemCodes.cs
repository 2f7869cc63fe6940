/*
 * Gives names to the codes of currencies and in-game items, for code that must single one out. The
 * numbers have to match the item codes in the JSON tables, since nothing here checks them. KindOf
 * gives None for a code without a row in its tables, and IsStackable counts None as stackable: one
 * record per code.
 */
namespace BloomDrop.Backend;

/// <summary>The codes of currencies and in-game items.</summary>
public static class ItemCodes
{
    public const int Acme = 1002;
    public const int Energy = 1003;
    public const int SilverCoin = 1004;
    public const int GoldCoin = 1005;
    public const int PassTicket = 1006;
    public const int Feather = 1010;
    public const int Wool = 1011;
    public const int EnergyDrink = 1012;
    public const int NormalSkein = 1020;
    public const int RareSkein = 1021;
    public const int CatChip = 1022;
    public const int TearsOfVadivoru = 1023;
    public const int FreeCatChip = 1024;
    public const int AutoChallengeTicket = 1025;
    public const int SubCoin = 1026;
    public const int SeasonAutoTicket = 1027;
    public const int SeasonUnlimitedAutoTicket = 1028;
    public const int SeasonExp = 1990;
    public const int Shuffle = 2000;
    public const int BigBall = 2001;
    public const int Bomb = 2002;
    public const int Eraser = 2003;
    public const int Evolution = 2010;
    public const int FeatherFever = 2011;
    public const int ScoreFever = 2012;
    public const int MagicalEraser = 2013;
    public const int WilliamRob = 2034;
}
