namespace BloomDrop.Game;

// Shell.
/// <summary>One tile of the lobby.</summary>
public sealed class UILobbyTile : QMObject
{
    public UILobbyDoll? m_LobbyDoll;
}
