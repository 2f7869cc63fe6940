namespace BloomDrop.Game;

// Shell.
/// <summary>The player's profile.</summary>
public sealed class UIProfile : QMLayer
{
    public enum kNOTIFY
    {
        UpdateNickname,
        UpdateTitle,
        UpdateMessage,
        UpdatePhoto,
        UpdateFrame,
    }
}
