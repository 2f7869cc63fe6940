namespace BloomDrop.Game;

/// <summary>The audio channels. Voice, Logo and Welcome are never set up, so playing on them does nothing.</summary>
public enum kAUDIO
{
    BGM,
    SFX,
    Voice,
    Logo,
    ETC,
    Welcome,
    Storm,
}
