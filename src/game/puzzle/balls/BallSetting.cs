namespace BloomDrop.Game;

// Shell.
/// <summary>The collider and size of each ball and skin.</summary>
public sealed class BallSetting
{
    public static BallSetting Instance { get; } = new();

    public bool IsDecorationable(int ballIndex, int skinIndex) => false;
}
