namespace BloomDrop.Lab;

/// <summary>The bot's games of one stage, in the order of their seeds.</summary>
public sealed record StageResult(int Stage, string File, GameResult[] Games);
