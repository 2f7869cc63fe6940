namespace BloomDrop.Game;

// Shell.
/// <summary>The shell game.</summary>
public sealed class UIInGameShellGame : QMLayer
{
    public StageListTableData? m_StageData;

    public void GameClear(bool useItem, Action? callback) { }
}
