namespace BloomDrop.Platform;

/// <summary>Hands a web or mail link to the player's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
