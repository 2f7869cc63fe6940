/*
 * Numbers the items that carry no type of their own, so that an ItemData whose TYPE is None can
 * hold one in ITEM_CODE. ItemData.GetItemName passes that same number to Texts.Get, so a value
 * here also serves as a text code.
 */
namespace BloomDrop.Game;

/// <summary>The item codes of the currencies, tickets and in-game items.</summary>
public enum kITEM
{
    None = 0,
    Acme = 1002,
    AP = 1003,
    SilverCoin = 1004,
    GoldCoin = 1005,
    PassTicket = 1006,
    Feather = 1010,
    Wool = 1011,
    EnergyDrink = 1012,
    NormalSkein = 1020,
    RareSkein = 1021,
    CatChip = 1022,
    TearsOfVadivoru = 1023,
    FreeCatChip = 1024,
    AutoChallengeTicket = 1025,
    SubCoin = 1026,
    SeasonAutoTicket = 1027,
    SeasonUnlimitedAutoTicket = 1028,
    SeasonExp = 1990,
    InGameShuffle = 2000,
    InGameBigBall = 2001,
    InGameBomb = 2002,
    InGameEraser = 2003,
    InGameEvolution = 2010,
    InGameFeverFeather = 2011,
    InGameFeverScore = 2012,
    InGameMagicalEraser = 2013,
    InGameWilliamRob = 2034,
}
