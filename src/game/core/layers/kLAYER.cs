namespace BloomDrop.Game;

/// <summary>The scene layers, which decide the cameras that see a node.</summary>
public enum kLAYER
{
    UI = 5,
    Lobby = 10,
    Live2D = 17,
}
