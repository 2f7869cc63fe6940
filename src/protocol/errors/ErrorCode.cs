namespace BloomDrop.Protocol;

/// <summary>
/// Why the backend refused a request. Each code is also the code of the server text that explains it.
/// </summary>
public static partial class ErrorCode
{
    public const int DuplicateNickname = 1200;
    public const int InvalidNickname = 1201;
    public const int FriendNotFound = 1300;

    /// <summary>A fault of the backend itself. No request, however bad, may cause it.</summary>
    public const int Internal = 101500;
    public const int StorageFailure = 101501;
    public const int UnknownRequest = 101502;

    /// <summary>A value that is missing, malformed or out of range, or that names no table row.</summary>
    public const int BadValue = 101503;
    public const int NotSignedIn = 101504;
    public const int NewSeason = 101505;
    public const int Maintenance = 101506;
    public const int ClientTooOld = 101507;

    /// <summary>Another running copy of the game has signed in as the player since, and it alone may act.</summary>
    public const int SignedInElsewhere = 101560;

    public const int NotEnoughItems = 101510;
    public const int NotEnoughEnergy = 101511;
    public const int NotOwned = 101512;
    public const int DollInventoryFull = 101513;
    public const int DecorationInventoryFull = 101514;
    public const int LevelTooLow = 101515;
    public const int VipLevelTooLow = 101516;
    public const int NotAvailable = 101517;
    public const int AlreadyClaimed = 101518;
    public const int LimitReached = 101519;
    public const int DrinkExpired = 101520;
    public const int NoOpenRun = 101521;
    public const int ItemInLobby = 101522;
}
