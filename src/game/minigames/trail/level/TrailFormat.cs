namespace BloomDrop.Game;

/// <summary>How the platformer writes its numbers.</summary>
public static class TrailFormat
{
    public static string Score(int score) => $"{score:D6}";

    public static string Coins(int coins) => $"x{coins:D2}";

    public static string Time(int time) => $"{time:D3}";
}
