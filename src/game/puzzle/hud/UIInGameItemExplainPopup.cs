namespace BloomDrop.Game;

// Shell.
/// <summary>Explains the puzzle's items.</summary>
public sealed class UIInGameItemExplainPopup : QMLayer
{
}
