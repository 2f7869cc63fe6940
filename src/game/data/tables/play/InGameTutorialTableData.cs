namespace BloomDrop.Game;

/// <summary>The pages shown before a stage or a challenge is first played.</summary>
public class InGameTutorialTableData
{
    public enum kTYPE
    {
        InGame = 1,
        Challenge = 2,
    }

    public kTYPE TYPE;
    public int TUTORIAL_INDEX;
    public int STAGE;
    public List<InGameTutorialStringTableData> STRING = [];
}
