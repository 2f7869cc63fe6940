namespace BloomDrop.Game;

/// <summary>The fumes of a spoilt ball.</summary>
public sealed class StoneEffect : GlowEffect;
