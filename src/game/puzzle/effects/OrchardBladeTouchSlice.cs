namespace BloomDrop.Game;

/// <summary>The streak of the blade.</summary>
public sealed class OrchardBladeTouchSlice : TouchFollower;
