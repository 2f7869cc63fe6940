namespace BloomDrop.Game;

/// <summary>A ball's run of merges.</summary>
public sealed class BloomDropComboData
{
    public int COMBO;

    /// <summary>Seconds since the ball last rose.</summary>
    public float TIME;
}
