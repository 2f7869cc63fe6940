namespace BloomDrop.Engine;

/// <summary>One of the pictures that <see cref="Particles"/> has thrown.</summary>
internal struct Particle
{
    public Picture Picture;
    public Color Color;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Width;
    public float Age;
    public float Life;
}
