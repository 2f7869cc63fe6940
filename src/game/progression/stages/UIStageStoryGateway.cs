namespace BloomDrop.Game;

// Shell.
/// <summary>Shows a story stage before it is played.</summary>
public sealed class UIStageStoryGateway : QMLayer
{
}
