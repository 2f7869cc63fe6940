namespace BloomDrop.Game;

// Shell.
/// <summary>Places, moves and collects what stands in the lobby.</summary>
public sealed class UILobbyInstaller : QMLayer
{
    public enum kTYPE
    {
        All,
        Decorate,
        Doll,
    }

    public enum kNOTIFY
    {
        MoveTouchPos,
        GoBack,
    }

    public void InitInstallItem(UserItemData data, kTYPE type) { }

    public void SetGoBackCallback(Action callback) { }
}
