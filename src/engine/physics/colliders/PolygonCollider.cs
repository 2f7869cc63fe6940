using nkast.Aether.Physics2D.Collision.Shapes;

namespace BloomDrop.Engine;

/// <summary>An outline of any winding, concave or not.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The array is kept, and may be shared: assign another to change the shape.</summary>
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody) => CreatePolygons(Points, toBody);

    private protected override bool Covers(Vector2 fromCenter) => Polygon.Contains(Points, fromCenter);
}
