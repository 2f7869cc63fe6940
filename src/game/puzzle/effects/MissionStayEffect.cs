namespace BloomDrop.Game;

/// <summary>The halo of a ball that counts for a mission.</summary>
public sealed class MissionStayEffect : GlowEffect;
