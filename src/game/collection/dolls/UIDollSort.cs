namespace BloomDrop.Game;

// Shell.
/// <summary>Chooses the order of the dolls.</summary>
public sealed class UIDollSort : QMLayer
{
    public enum kTYPE
    {
        Grade,
        Theme,
        Acquisition,
    }
}
