namespace BloomDrop.Game;

/// <summary>The twinkle where feathers reach their counter.</summary>
public sealed class FeatherGetEffect : BaseParticleAnimator;
