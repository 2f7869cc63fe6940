namespace BloomDrop.Game;

// Shell.
/// <summary>The album of illustrations.</summary>
public sealed class UIAlbum : QMLayer
{
    public enum kNOTIFY
    {
        ShowMenuPopupButton,
    }
}
