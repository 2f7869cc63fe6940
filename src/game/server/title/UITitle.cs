namespace BloomDrop.Game;

// Shell.
/// <summary>The title screen.</summary>
public sealed class UITitle : QMLayer
{
    public enum kNOTIFY
    {
        SuccessSignIn,
        FailureSignIn,
        BundleCheckCompelte,
        CheckBundle,
    }
}
