namespace BloomDrop.Game;

/// <summary>A burst for a story that has opened.</summary>
public sealed class StoryUnlockEffect : BurstEffect;
