namespace BloomDrop.Game;

/// <summary>A product of the store.</summary>
public class StoreTableData
{
    public enum kTYPE
    {
        None = 0,
        Normal = 1,
        CatChip = 2,
        Acme = 3,
        SubCoin = 4,
        SeasonPass = 8,
        Package = 9,
        BallPackage = 10,
        Vip = 13,
    }

    public enum kLIMITED_TYPE
    {
        None = 0,
        Limited = 1,
        DailyLimited = 2,
        WeeklyLimited = 3,
        Subscribe = 4,
        EpisodeLimited = 5,
        SubCoin = 6,
        Season = 7,
        MonthlyLimited = 8,
    }

    public int INDEX;

    /// <summary>The id of the product at a payment service; empty for none.</summary>
    public string PID = "";

    public bool SALE;
    public int DISCOUNT;
    public LanguageStringData NAME = new();
    public LanguageStringData EXPLAIN = new();
    public int BONUS;
    public int SORT;
    public kTYPE TYPE;
    public int GROUP;
    public int VIP_EXP;
    public kLIMITED_TYPE LIMITED_TYPE;

    /// <summary>The purchases allowed in each period; 0 for no limit.</summary>
    public int LIMITED_VALUE;

    public int MAX_REWARD_COUNT;

    /// <summary>From when a first purchase pays extra, on the UTC+9 scale; 0 for never.</summary>
    public long FIRST_PRIVILEGE;

    public int LEVEL;
    public DateTimeData DATE = new();

    /// <summary>The price; its item code is 0 when the product has none inside the game.</summary>
    public ItemData PAY = new();

    public StoreLive2DData LIVE2D = new();
    public PositionData TITLE_POSITION = new();
}
