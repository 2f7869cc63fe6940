namespace BloomDrop.Game;

// Shell.
/// <summary>The stage map.</summary>
public sealed class UIStage : QMLayer
{
    public enum kNOTIFY
    {
        UpdateState,
        UpdateAssets,
    }

    public void PlayLastStage() { }
}
