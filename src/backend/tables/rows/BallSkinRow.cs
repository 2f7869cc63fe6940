namespace BloomDrop.Backend;

/// <summary>A skin of one ball (BALL_SKIN).</summary>
public sealed record BallSkinRow
{
    /// <summary>The item that unlocks it; 0 when it is free.</summary>
    public int ItemCode { get; init; }

    public bool Active { get; init; }
    public int BallIndex { get; init; }
    public int SkinIndex { get; init; }
}
