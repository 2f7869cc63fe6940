namespace BloomDrop.Game;

// Shell.
/// <summary>Shows how fond the characters are of the player.</summary>
public sealed class UIFavorability : QMLayer
{
}
