using nkast.Aether.Physics2D.Collision.Shapes;

namespace BloomDrop.Engine;

/// <summary>A disc. Under an uneven scale it collides with the larger of its two radii.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody)
    {
        var radius = Radius * MathF.Max(float.Hypot(toBody.M11, toBody.M12), float.Hypot(toBody.M21, toBody.M22));
        return radius > 0 ? [new CircleShape(radius, density: 1) { Position = toBody.Translation.ToSolver() }] : [];
    }

    private protected override bool Covers(Vector2 fromCenter) => fromCenter.Length() < Radius;
}
