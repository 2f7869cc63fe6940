namespace BloomDrop.Protocol;

/// <summary>What the game tells the backend about itself.</summary>
public static class ClientInfo
{
    public const int Version = 66;
}
