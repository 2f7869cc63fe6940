namespace BloomDrop.Protocol;

/// <summary>How the villagers whom the backend plays are told from real players.</summary>
public static class Resident
{
    /// <summary>The profile title that they wear, and that no player can have.</summary>
    public const int Title = 13099;
}
