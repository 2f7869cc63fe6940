namespace BloomDrop.Game;

/// <summary>The back button that leads from the installer to the screen that opened it.</summary>
public sealed class UILobbyInstallerTopbar : QMLayer
{
    private void OnTouchGoBack()
    {
        Sfx.Play(kSOUND_SFX.BackButton);
        Layers.Notify<UILobbyInstaller>(UILobbyInstaller.kNOTIFY.GoBack);
    }
}
