namespace BloomDrop.Game;

// Shell.
/// <summary>One step of a story.</summary>
public sealed class VNStoryData
{
    public enum kSTORY_MODE
    {
        None,
        Chatting,
        Script,
    }
}
