using nkast.Aether.Physics2D.Collision.Shapes;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace BloomDrop.Engine;

/// <summary>
/// A shape in its node's own pixels, following the node's scale. It belongs to the nearest <see cref="Engine.Body"/>
/// on or above its node; with none it stands fixed wherever its node is put.
/// </summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Seen by the <see cref="Picker"/> alone, at no cost to any world.</summary>
    public bool IsPickOnly
    {
        get;
        set
        {
            field = value;
            Roster.Invalidate();
        }
    }

    public float Friction { get; set; } = PhysicsMaterial.UsualFriction;
    public float Bounciness { get; set; }

    public Body? Body => Node.GetInParents<Body>() is { IsLive: true } body ? body : null;

    /// <summary>New each time the collider comes to life, and 0 while it is not live.</summary>
    internal int Serial { get; set; }
    internal Actor? Actor { get; set; }
    internal List<Fixture> Fixtures => field ??= [];

    /// <summary>The matrix that the fixtures were made with; null when they must be made again.</summary>
    internal Matrix3x2? BuiltWith { get; set; }

    internal float SurfaceFriction => Actor?.Body?.Material?.Friction ?? Friction;
    internal float SurfaceBounciness => Actor?.Body?.Material?.Bounciness ?? Bounciness;

    /// <summary>Whether the shape covers a point of the scene.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Node.ToWorldMatrix, out var toLocal) && Covers(Vector2.Transform(point, toLocal) - Offset);

    /// <summary>The convex pieces of the shape in its body's space; none for a shape of no size.</summary>
    internal abstract IEnumerable<Shape> CreateShapes(Matrix3x2 toBody);

    private protected static IEnumerable<Shape> CreatePolygons(IEnumerable<Vector2> outline, Matrix3x2 toBody) =>
        Polygon.Split(outline.Select(point => Vector2.Transform(point, toBody)))
            .Select(piece => new PolygonShape([.. piece.Select(SolverVectors.ToSolver)], density: 1));

    private protected abstract bool Covers(Vector2 fromCenter);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            BuiltWith = null;
        setting = value;
    }

    protected override void OnEnable() => Roster.Add(this);

    protected override void OnDisable() => Roster.Remove(this);
}
