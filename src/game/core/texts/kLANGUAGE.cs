namespace BloomDrop.Game;

/// <summary>The game's languages. The names, not the numbers, go into tables, paths and preferences.</summary>
public enum kLANGUAGE
{
    English,
    Japanese,
    Korean,
    Spanish,
}
