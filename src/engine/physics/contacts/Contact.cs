namespace BloomDrop.Engine;

/// <summary>A touch between two colliders, as one of them sees it.</summary>
/// <param name="Normal">Away from the other: exactly (0, 1) for whatever stands on level ground.</param>
/// <param name="Point">In the scene.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact, in units a second.</param>
public readonly record struct Contact(
    Collider Own, Collider Other, Vector2 Normal, Vector2 Point, Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, -Normal, Point, -RelativeVelocity);
}
