namespace BloomDrop.Game;

/// <summary>The dust of a ball's first landing.</summary>
public sealed class MergeFallEffect : BurstEffect;
