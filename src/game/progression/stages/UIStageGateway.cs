namespace BloomDrop.Game;

// Shell.
/// <summary>Shows a stage before it is played.</summary>
public sealed class UIStageGateway : QMLayer
{
    public enum kNOTIFY
    {
        UpdateAssets,
    }
}
