namespace BloomDrop.Game;

// Shell.
/// <summary>A round ball.</summary>
public sealed class UIInGameCircleBall : UIBaseInGameBall
{
}
