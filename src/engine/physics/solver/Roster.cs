/*
 * Keeps the live bodies and colliders, and on Assign gives them actors in the world found for
 * their node. Assign does its work when _assignedAt differs from Scene.ParentChanges; Invalidate
 * sets it to null, which equals no count and so forces the next pass. The state is static, shared
 * by all worlds.
 */
namespace BloomDrop.Engine;

/// <summary>Knows every live body and collider, and hands each to the world and the body it now lies under.</summary>
internal static class Roster
{
    private static readonly HashSet<Body> Bodies = [];
    private static PhysicsWorld? _defaultWorld;
    private static int? _assignedAt;
    private static int _lastSerial;

    static Roster() => Runtime.OnReset(() =>
    {
        Bodies.Clear();
        Colliders.Clear();
        _defaultWorld = null;
        _lastSerial = 0;
    });

    public static HashSet<Collider> Colliders { get; } = [];

    public static PhysicsWorld DefaultWorld => _defaultWorld ??= new Node("Physics").Add<PhysicsWorld>();

    public static void Invalidate() => _assignedAt = null;

    public static void Add(Body body)
    {
        Bodies.Add(body);

        // Made now, since only a running world would notice that the body needs one.
        _ = DefaultWorld;
        Invalidate();
    }

    public static void Remove(Body body)
    {
        Bodies.Remove(body);
        body.Actor?.Leave();
        // Leave has detached the body's colliders. The next pass gives them to a live body further
        // up, or makes them fixed.
        Invalidate();
    }

    public static void Add(Collider collider)
    {
        // Counting starts at 1, which leaves 0 to mean a collider that is not live.
        collider.Serial = ++_lastSerial;
        Colliders.Add(collider);
        Invalidate();
    }

    public static void Remove(Collider collider)
    {
        collider.Serial = 0;
        Colliders.Remove(collider);
        collider.Actor?.Detach(collider);
    }

    /// <summary>Does nothing unless something came, went or changed its parent since the last time.</summary>
    public static void Assign()
    {
        if (_assignedAt == Scene.ParentChanges)
            return;

        _assignedAt = Scene.ParentChanges;
        foreach (var body in Bodies)
            Assign(body);
        // Bodies must come first: a collider that finds its body without an actor would be given a
        // fixed one of its own.
        foreach (var collider in Colliders)
            Assign(collider);
    }

    private static void Assign(Body body)
    {
        var world = PhysicsWorld.Of(body.Node);
        if (body.Actor?.World == world)
            return;

        body.Actor?.Leave();
        body.Actor = new Actor(world, body.Node, body);
    }

    private static void Assign(Collider collider)
    {
        if (collider.IsPickOnly)
        {
            collider.Actor?.Detach(collider);
            return;
        }

        var world = PhysicsWorld.Of(collider.Node);
        // A body whose actor is in another world does not count, and the collider then stands
        // fixed.
        var body = collider.Body is { } above && above.Actor?.World == world ? above : null;
        if (collider.Actor is { } actor && actor.World == world && actor.Body == body)
            return;

        // Detaching from an actor without a body also removes that actor, so no empty one stays in
        // the solver.
        collider.Actor?.Detach(collider);
        (body?.Actor ?? new Actor(world, collider.Node, null)).Attach(collider);
    }
}
