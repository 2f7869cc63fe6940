namespace BloomDrop.Game;

/// <summary>Something that a designer can drag about the stage editor's field.</summary>
public abstract class EditorPiece : Component
{
    protected Texture m_Texture = null!;

    /// <summary>The shape by which it is picked up, as in play.</summary>
    protected Collider m_Collider = null!;

    public Collider Collider => m_Collider;

    public PositionData Position => new(MathF.Round(Node.X), MathF.Round(Node.Y));

    public abstract string Title { get; }

    /// <summary>In degrees, from 0 up to 360.</summary>
    public virtual float GetRotate() => Normalize(Node.LocalRotation);

    public virtual void SetRotate(float z) => Node.LocalRotation = z;

    /// <summary>What the designer may change, besides its place.</summary>
    public virtual IEnumerable<EditorProperty> GetProperties() => [new("Rotate", 5, GetRotate, SetRotate)];

    protected static float Normalize(float degrees) => (degrees % 360 + 360) % 360;
}
