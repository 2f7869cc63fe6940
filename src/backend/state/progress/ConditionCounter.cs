namespace BloomDrop.Backend;

/// <summary>How often the player has ever met one achievement condition.</summary>
public sealed class ConditionCounter
{
    public int Count { get; set; }
}
