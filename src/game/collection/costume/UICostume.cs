namespace BloomDrop.Game;

// Shell.
/// <summary>Dresses the balls.</summary>
public sealed class UICostume : QMLayer
{
    public enum kNOTIFY
    {
        RefreshBall,
        UpdateAssets,
    }
}
