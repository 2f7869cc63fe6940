namespace BloomDrop.Game;

/// <summary>An episode that the player has opened.</summary>
public class UserEpisodeData
{
    public int EPISODE;
    public List<UserStageData> STAGE = [];
}
