namespace BloomDrop.Game;

/// <summary>A level of the shell game.</summary>
public class ShellGameTableData
{
    public int LEVEL;
    public int MIN_SHUFFLE_COUNT = 1;
    public int MAX_SHUFFLE_COUNT = 1;
    public float SHUFFLE_SPEED = 1;
    public float SHUFFLE_DELAY = 1;
}
