namespace BloomDrop.Protocol;

/// <summary>The "TYPE" of a push message.</summary>
public enum kDATA_TYPE
{
    None = 0,
    Mail = 1,
    Friend = 2,
    Ban = 3,
    Maintenance = 4,
    Restart = 5,
    Duplicate = 6,
}
