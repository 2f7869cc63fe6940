namespace BloomDrop.Bench;

/// <summary>
/// What a stretch of play measured: per frame, milliseconds, where they went, bytes and the balls in play.
/// </summary>
internal sealed record PuzzleFigures(
    Samples Milliseconds, Samples Logic, List<FrameParts> Parts, Samples Bytes, Samples Balls, int Drops, int Pictures,
    int Labels, float Area, Samples Bare);
