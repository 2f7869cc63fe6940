namespace BloomDrop.Game;

/// <summary>How the player signs in.</summary>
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
