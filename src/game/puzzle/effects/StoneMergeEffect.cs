namespace BloomDrop.Game;

/// <summary>The puff in which a burr spoils a ball.</summary>
public sealed class StoneMergeEffect : SizedBurstEffect;
