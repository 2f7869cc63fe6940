namespace BloomDrop.Protocol;

/// <summary>How a player signs in; the numbers are those of "ACCOUNT_TYPE".</summary>
public enum kACCOUNT_TYPE
{
    None = 0,
    Guest = 1,
    Google = 2,
    GameCenter = 3,
    Email = 4,
    Facebook = 5,
    Apple = 6,
}
