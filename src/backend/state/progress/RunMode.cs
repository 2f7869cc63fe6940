namespace BloomDrop.Backend;

/// <summary>The three ways into a game.</summary>
public enum RunMode
{
    Episode = 0,
    Season = 1,
    Challenge = 2,
}
