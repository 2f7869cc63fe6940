namespace BloomDrop.Game;

/// <summary>A flight that leaves nothing behind.</summary>
public sealed class ComposeBezierCurve : BezierCurve;
