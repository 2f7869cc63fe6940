namespace BloomDrop.Game;

// Shell.
/// <summary>A doll that stands in the lobby.</summary>
public sealed class UILobbyDoll : QMObject
{
    public void UpdateMessage() { }
}
