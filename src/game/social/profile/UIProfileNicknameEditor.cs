namespace BloomDrop.Game;

// Shell.
/// <summary>Asks for a nickname.</summary>
public sealed class UIProfileNicknameEditor : QMLayer
{
    public void SetTutorialAction(TutorialContentTableData.kTUTORIAL_ACTION action, Action? actionCallback) { }
}
