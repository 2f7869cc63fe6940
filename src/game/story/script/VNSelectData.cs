namespace BloomDrop.Game;

// Shell.
/// <summary>One choice of a story.</summary>
public sealed class VNSelectData
{
    public int INDEX;

    public int GROUP;

    public int BUTTON_INDEX;
}
