namespace BloomDrop.Game;

/// <summary>The sparkles of a chain that is being drawn.</summary>
public sealed class MagicalEraserTouchEffect : TouchFollower;
