namespace BloomDrop.Game;

/// <summary>A stage that the player has entered.</summary>
public class UserStageData
{
    public enum kSTATE
    {
        Valid = 0,
        Invalid = 1,
        InvalidCondition = 2,
        Clear = 3,
    }

    public int INDEX;

    /// <summary>How often it was completed.</summary>
    public int COUNT;

    public long DT;
    public List<UserStorySelectData> SELECT = [];
}
