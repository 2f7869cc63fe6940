namespace BloomDrop.Game;

// Shell.
/// <summary>One spoken line of a story.</summary>
public sealed class VNScriptData
{
    public enum kTYPE
    {
        Monologue,
        Top,
        Bottom,
    }
}
