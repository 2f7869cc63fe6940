namespace BloomDrop.Game;

/// <summary>The choice that is offered after a record's line.</summary>
public sealed class VNStorySelectData
{
    /// <summary>0 offers none.</summary>
    public int GROUP;

    public float TIME_LIMIT;
}
