namespace BloomDrop.Engine;

/// <summary>
/// Lets its <see cref="PhysicsWorld"/> move its node, with the colliders on and below that node as its shape.
/// Speeds and forces are in the world's units. Writing the node's position or rotation teleports the body.
/// </summary>
public sealed class Body : Component
{
    private BodyType _type;

    /// <summary>Turning static stops the body.</summary>
    public BodyType Type
    {
        get => _type;
        set
        {
            _type = value;
            if (value == BodyType.Static)
                Halt();
        }
    }

    /// <summary>The same whatever the size of the colliders, which only decide how it is spread.</summary>
    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool FreezeRotation { get; set; }

    /// <summary>Pins the body where it is, whatever its type; it still reports what touches it.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>When set, stands in for the friction and bounce of all the body's colliders.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    internal Vector2 Force { get; set; }
    internal Actor? Actor { get; set; }

    /// <summary>Forces add up, and act for the length of the next step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    internal void Halt()
    {
        Velocity = Vector2.Zero;
        AngularVelocity = 0;
        Force = Vector2.Zero;
    }

    protected override void OnEnable() => Roster.Add(this);

    protected override void OnDisable()
    {
        Roster.Remove(this);
        Halt();
    }
}
