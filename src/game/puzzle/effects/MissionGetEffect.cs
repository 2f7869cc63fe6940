namespace BloomDrop.Game;

/// <summary>The twinkle where a mark reaches the mission panel.</summary>
public sealed class MissionGetEffect : BaseParticleAnimator;
