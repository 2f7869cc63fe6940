namespace BloomDrop.Game;

// Shell.
/// <summary>Explains a mini-game the first time it is played.</summary>
public sealed class UIMiniGameTutorial : QMLayer
{
    public void UpdateUI(StageListTableData.kTYPE type, Action callback) { }
}
