namespace BloomDrop.Backend;

/// <summary>A line of the ranking, as the game is sent it.</summary>
public sealed record RankRow(string Nickname, int PhotoIndex, int FrameIndex, int TitleIndex, long Score, int Rank);
