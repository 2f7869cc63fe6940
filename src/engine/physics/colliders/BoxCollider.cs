using nkast.Aether.Physics2D.Collision.Shapes;

namespace BloomDrop.Engine;

/// <summary>A rectangle around its offset. Fixed boxes laid side by side form one smooth surface.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody)
    {
        var half = Size / 2;
        return CreatePolygons([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toBody);
    }

    private protected override bool Covers(Vector2 fromCenter) =>
        Rect.Around(Vector2.Zero, Vector2.Abs(Size)) is { IsEmpty: false } box && box.Contains(fromCenter);
}
