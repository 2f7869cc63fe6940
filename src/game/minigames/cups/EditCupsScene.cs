namespace BloomDrop.Game;

/// <summary>The first scene of "./dev edit cups": the shell game with no stage, and its editor.</summary>
public sealed class EditCupsScene : Component
{
    protected override void OnStart()
    {
        Initialization.InitDesignerScene();
        var game = Layers.Open<UIInGameShellGame>(Constants.kPREFAB_UI_INGAME_SHELL_GAME)!;

        // No countdown: a level starts from its row in the editor.
        Layers.Close<UIMiniGameResultPopup>(runCallback: false);
        game.Node.GetInChildren<UIPassItemButton>()!.Hide();
        game.m_RootOfEditorButton.SetActive(true);
        game.OnTouchEditorButton();
    }
}
