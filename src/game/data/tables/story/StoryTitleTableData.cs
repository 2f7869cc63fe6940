namespace BloomDrop.Game;

/// <summary>The title of a story script and the way it is played.</summary>
public class StoryTitleTableData
{
    public enum kTYPE
    {
        Story = 1,
        PuppetTheater = 3,
        Season = 4,
    }

    public enum kMODE
    {
        Story = 1,
        Chatting = 2,
        PuppetTheater = 3,
        Season = 4,
    }

    public int EPISODE;
    public kTYPE TYPE;
    public kMODE MODE;
    public string DIRECTION_FILE = "";
    public LanguageStringData SCRIPT = new();
}
