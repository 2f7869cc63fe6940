namespace BloomDrop.Backend;

/// <summary>Which pushes the player wants.</summary>
public sealed class AlarmSwitches
{
    public bool Friend { get; set; } = true;
}
