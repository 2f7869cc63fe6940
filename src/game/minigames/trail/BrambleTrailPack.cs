/*
 * Carries the stage's table row, null until one is set, for the platformer.
 */
namespace BloomDrop.Game;

// Shell.
/// <summary>Hosts the platformer.</summary>
public sealed class BrambleTrailPack : QMLayer
{
    public StageListTableData? m_StageListTableData;

    public void GameClear(bool useItem, Action? callback) { }
}
