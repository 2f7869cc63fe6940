namespace BloomDrop.Game;

// Shell.
/// <summary>Another player's profile.</summary>
public sealed class UIFriendProfile : QMLayer
{
}
