namespace BloomDrop.Engine;

/// <summary>An upright rectangle with y upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Everything { get; } = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>Whether the other lies wholly inside this one.</summary>
    public bool Covers(Rect other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The point at a share of the width and height, such as a <see cref="Pivot"/>.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var size = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
