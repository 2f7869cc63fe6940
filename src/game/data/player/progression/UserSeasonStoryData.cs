namespace BloomDrop.Game;

/// <summary>A season story that the player has seen.</summary>
public class UserSeasonStoryData
{
    public string DIRECTION_FILE = "";
    public int COUNT;
    public long DT;
    public List<UserStorySelectData> SELECT = [];
}
