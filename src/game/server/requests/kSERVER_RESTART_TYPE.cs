namespace BloomDrop.Game;

/// <summary>What a refusal asks the game to do once the player has read it.</summary>
public enum kSERVER_RESTART_TYPE
{
    None = 0,
    KillApp = 1,
    Restart = 2,
}
