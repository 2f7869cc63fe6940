namespace BloomDrop.Game;

/// <summary>A choice taken in a story, and when.</summary>
public class UserStorySelectData
{
    public int INDEX;
    public long DT;

    public UserStorySelectData()
    {
    }

    public UserStorySelectData(int index, long dt)
    {
        INDEX = index;
        DT = dt;
    }
}
