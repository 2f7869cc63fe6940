namespace BloomDrop.Game;

/// <summary>A burst for a stage that has opened.</summary>
public sealed class StageUnlockEffect : BurstEffect;
