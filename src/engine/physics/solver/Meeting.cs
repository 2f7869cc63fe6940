using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace BloomDrop.Engine;

/// <summary>
/// Two shapes that touch, in the world's units. The normal points from the first to the second, the velocity is the
/// second's as the first sees it, and the two ends are one point unless faces lie against each other.
/// </summary>
internal readonly record struct Meeting(
    Collider First, Collider Second, Vector2 Normal, Vector2 Start, Vector2 End, Vector2 Velocity)
{
    private const float AxisTolerance = 1e-3f;

    public static Meeting Of(Fixture first, Fixture second, Manifold manifold)
    {
        var (firstPlace, secondPlace) = (first.Body.GetTransform(), second.Body.GetTransform());
        ContactSolver.WorldManifold.Initialize(
            ref manifold, ref firstPlace, first.Shape.Radius, ref secondPlace, second.Shape.Radius,
            out var normal, out var points);
        return new Meeting(
            (Collider)first.Tag,
            (Collider)second.Tag,
            SnapToAxis(normal.ToEngine()),
            points[0].ToEngine(),
            points[manifold.PointCount - 1].ToEngine(),
            (second.Body.LinearVelocity - first.Body.LinearVelocity).ToEngine());
    }

    /// <summary>As the second collider sees it.</summary>
    public Contact ToContact(PhysicsWorld world) =>
        new(Second, First, Normal, world.Node.ToWorld((Start + End) / 2 * world.PixelsPerUnit), -Velocity);

    private static Vector2 SnapToAxis(Vector2 normal)
    {
        if (MathF.Abs(normal.X) < AxisTolerance)
            return new Vector2(0, MathF.Sign(normal.Y));
        return MathF.Abs(normal.Y) < AxisTolerance ? new Vector2(MathF.Sign(normal.X), 0) : normal;
    }
}
