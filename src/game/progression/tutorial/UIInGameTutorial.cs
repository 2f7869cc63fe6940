namespace BloomDrop.Game;

// Shell.
/// <summary>The tutorial pages shown over a stage.</summary>
public sealed class UIInGameTutorial : QMLayer
{
    public void InitData(InGameTutorialTableData data) { }
}
