namespace BloomDrop.Game;

// Shell.
/// <summary>A ball with a shaped outline.</summary>
public sealed class UIInGamePolygonBall : UIBaseInGameBall
{
}
