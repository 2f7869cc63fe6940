namespace BloomDrop.Backend;

/// <summary>What a video may still pay for the last cleared stage.</summary>
public sealed record PuzzleAd(int Stage, int Feathers);
