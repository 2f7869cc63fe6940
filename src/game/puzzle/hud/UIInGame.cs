namespace BloomDrop.Game;

// Shell.
/// <summary>The screen of a running puzzle.</summary>
public sealed class UIInGame : QMLayer
{
    public enum kNOTIFY
    {
        AdviceItem,
        UpdateItem,
        Unbeatable,
    }

    public void InitGame(InGameManager.kGAME_MODE gameMode, StageListTableData stageTableData) { }

    public void OnTouchExit() { }
}
