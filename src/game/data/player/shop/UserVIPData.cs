namespace BloomDrop.Game;

/// <summary>The player's VIP level.</summary>
public class UserVIPData
{
    public int LEVEL;
    public int EXP;

    /// <summary>Whether the toast about the next level may still be shown.</summary>
    public bool IS_LEVEL_UP_NOTI = true;
}
