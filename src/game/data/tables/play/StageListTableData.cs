namespace BloomDrop.Game;

/// <summary>A stage of the main story, a challenge or a season.</summary>
public class StageListTableData
{
    public enum kTYPE
    {
        Puzzle = 0,
        BrambleTrail = 1,
        Wreck_A_Car = 2,
        Mugunghwa = 3,
        DateSimulation = 4,
        OrchardBlade = 5,
        Trickery = 6,
        MagicalEraser = 7,
    }

    public kTYPE TYPE;
    public int TUTORIAL;
    public int EPISODE;

    /// <summary>Unique over all episodes.</summary>
    public int STAGE;

    public int SEASON;

    /// <summary>The energy that a play costs.</summary>
    public int AP;

    public int LABEL;
    public string STAGE_FILE = "";
    public string STORY_FILE = "";
    public int CONDITION_STAGE;

    /// <summary>How often CONDITION_STAGE must have been cleared; 0 for no condition.</summary>
    public int CONDITION_COUNT;

    public int LEVEL;
    public PositionData POSITION = new();

    public bool IsStoryStage() => STORY_FILE.Length > 0;
}
