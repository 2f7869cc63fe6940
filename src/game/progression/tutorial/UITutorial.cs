namespace BloomDrop.Game;

// Shell.
/// <summary>The tutorial overlay.</summary>
public sealed class UITutorial : QMLayer
{
    public enum kNOTIFY
    {
        NextTutorial,
    }

    public void StartTutorial(int tutoriIndex) { }
}
