namespace BloomDrop.Engine;

/// <summary>A surface. Two frictions combine by geometric mean, two bounces by maximum.</summary>
public sealed record PhysicsMaterial(float Friction = PhysicsMaterial.UsualFriction, float Bounciness = 0)
{
    public const float UsualFriction = 0.4f;
}
