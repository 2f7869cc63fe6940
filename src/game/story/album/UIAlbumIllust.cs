namespace BloomDrop.Game;

// Shell.
/// <summary>Shows one illustration on the whole screen.</summary>
public sealed class UIAlbumIllust : QMLayer
{
}
