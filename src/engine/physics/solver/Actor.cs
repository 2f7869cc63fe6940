using Solver = nkast.Aether.Physics2D.Dynamics;

namespace BloomDrop.Engine;

/// <summary>Keeps one rigid object of the solver in step with a body, or with a collider that has none.</summary>
internal sealed class Actor
{
    /// <summary>Units a step. A slower body cannot skip through a wall.</summary>
    private const float SweepDistance = 0.1f;

    private readonly Node _node;
    // Gravity is scaled per body, so the actor pulls it itself; the solver still lets what rests sleep.
    private readonly Solver.Body _solid = new() { IgnoreGravity = true };
    private readonly Solver.QueryReportFixtureDelegate _wakeFound = WakeFound;
    private Pose? _pose;
    private Vector2 _pull;
    private PhysicsMaterial? _material;
    private float _spreadMass = float.NaN;
    private Vector2 _lastMove;
    private bool _sleptBefore;
    private (Vector2 True, Vector2 Shown)? _smoothing;

    public Actor(PhysicsWorld world, Node node, Body? body)
    {
        World = world;
        Body = body;
        _node = node;
        world.Simulation.Actors.Add(this);
        world.Simulation.Solver.Add(_solid);
    }

    public PhysicsWorld World { get; }
    public Body? Body { get; }
    public List<Collider> Colliders { get; } = [];

    public bool IsFast { get; private set; }
    public bool IsStatic => _solid.BodyType == Solver.BodyType.Static;
    public bool IsDynamic => _solid.BodyType == Solver.BodyType.Dynamic;

    /// <summary>Whether the solver has set the body aside until something disturbs it.</summary>
    public bool IsAsleep => !IsStatic && !_solid.Awake;

    /// <summary>The velocity that gravity adds in one step.</summary>
    public Vector2 Pull => IsDynamic ? World.Gravity * Body!.GravityScale * World.Step : Vector2.Zero;

    public void Attach(Collider collider)
    {
        Colliders.Add(collider);
        collider.Actor = this;
    }

    public void Detach(Collider collider)
    {
        RemoveFixtures(collider);
        Colliders.Remove(collider);
        collider.Actor = null;
        if (Body is null)
            Leave();
    }

    public void Leave()
    {
        while (Colliders.Count > 0)
            Detach(Colliders[^1]);
        Body?.Actor = null;
        World.Simulation.Actors.Remove(this);
        World.Simulation.Solver.Remove(_solid);
    }

    /// <summary>Tells the solver everything that scripts changed since the last step.</summary>
    public void BeforeStep()
    {
        var pose = Pose.Of(_node, World.Node);

        // A change of type drops the solver's contacts; placing the body again finds them at once.
        var isRetyped = ApplyType();
        var isMoved = pose != _pose;
        if (isRetyped || isMoved)
        {
            var position = pose.Matrix.Translation / World.PixelsPerUnit;
            _solid.SetTransform(position.ToSolver(), float.DegreesToRadians(pose.Degrees));
        }

        _pose = pose;
        var isReshaped = false;
        foreach (var collider in Colliders)
            isReshaped |= ApplyShape(collider, pose.Scale / World.PixelsPerUnit);

        // The solver wakes only what a moving body runs into, and nothing that a script put somewhere.
        if (isMoved || isReshaped)
            WakeAround();
        if (Body is not null)
            ApplyMotion(Body);
        _sleptBefore = IsAsleep;
    }

    public void AfterStep()
    {
        _lastMove = Vector2.Zero;
        // What slept through the step lies where the node put it.
        if (Body is null || IsStatic || Body.IsFrozen || (_sleptBefore && IsAsleep))
            return;

        Body.Velocity = _solid.LinearVelocity.ToEngine();
        Body.AngularVelocity = float.RadiansToDegrees(_solid.AngularVelocity);
        var above = Pose.Of(_node.Parent, World.Node);
        if (_node == World.Node || !Matrix3x2.Invert(above.Matrix, out var toParent))
            return;

        var position = Vector2.Transform(_solid.Position.ToEngine() * World.PixelsPerUnit, toParent);
        _lastMove = position - _node.LocalPosition;
        _node.LocalPosition = position;
        _node.LocalRotation = (float.RadiansToDegrees(_solid.Rotation) - above.Degrees) * above.Handedness;
        _pose = Pose.Of(_node, World.Node);
    }

    /// <summary>Moves the node back by a share of its last step, until <see cref="ShowTruePlace"/>.</summary>
    public void ShowEarlierPlace(float share)
    {
        if (_lastMove == Vector2.Zero)
            return;

        var shown = _node.LocalPosition - _lastMove * share;
        _smoothing = (_node.LocalPosition, shown);
        _node.LocalPosition = shown;
    }

    public void ShowTruePlace()
    {
        if (_smoothing is { } smoothing && _node.LocalPosition == smoothing.Shown)
            _node.LocalPosition = smoothing.True;
        _smoothing = null;
    }

    private bool ApplyType()
    {
        var type = Body switch
        {
            null or { Type: BodyType.Static } => Solver.BodyType.Static,
            { Type: BodyType.Kinematic } or { IsFrozen: true } => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Dynamic,
        };
        if (type == _solid.BodyType)
            return false;

        _solid.BodyType = type;
        _spreadMass = float.NaN;
        return true;
    }

    /// <summary>Wakes this body, whatever overlaps it now, and what touched it, which may have leant on it.</summary>
    private void WakeAround()
    {
        WakeNeighbours();
        if (!IsStatic)
            _solid.Awake = true;
        var place = _solid.GetTransform();
        foreach (var fixture in _solid.FixtureList)
        {
            fixture.Shape.ComputeAABB(out var bounds, ref place, 0);
            World.Simulation.Solver.QueryAABB(_wakeFound, ref bounds);
        }
    }

    private void WakeNeighbours()
    {
        for (var edge = _solid.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType != Solver.BodyType.Static)
                edge.Other.Awake = true;
        }
    }

    private static bool WakeFound(Solver.Fixture fixture)
    {
        if (fixture.Body.BodyType != Solver.BodyType.Static)
            fixture.Body.Awake = true;
        return true;
    }

    /// <summary>Whether the collider's shape was built again.</summary>
    private bool ApplyShape(Collider collider, Vector2 scale)
    {
        var toBody = Matrix3x2.CreateTranslation(collider.Offset)
            * Pose.Of(collider.Node, _node).Matrix
            * Matrix3x2.CreateScale(scale);
        if (collider.BuiltWith == toBody)
            return false;

        RemoveFixtures(collider);
        collider.BuiltWith = toBody;
        foreach (var shape in collider.CreateShapes(toBody))
        {
            // The solver never sees a trigger touch anything: the sensing pass does.
            shape.Density = collider.IsTrigger ? 0 : 1;
            var fixture = new Solver.Fixture(shape) { Tag = collider };
            _solid.Add(fixture);
            if (collider.IsTrigger)
                fixture.CollidesWith = Solver.Category.None;
            collider.Fixtures.Add(fixture);
        }

        return true;
    }

    private void RemoveFixtures(Collider collider)
    {
        foreach (var fixture in collider.Fixtures)
            _solid.Remove(fixture);
        collider.Fixtures.Clear();
        collider.BuiltWith = null;
        _spreadMass = float.NaN;
    }

    private void ApplyMotion(Body body)
    {
        IsFast = false;
        if (IsStatic || body.IsFrozen)
            body.Halt();
        if (IsStatic)
            return;

        if (IsDynamic)
        {
            ApplyMass(body);
            _solid.LinearDamping = body.Drag;
            _solid.AngularDamping = body.AngularDrag;

            // A resting body stays asleep under the same pull; pulling it at all would wake it. What a script sets wakes
            // it before it is pulled, or it would miss a step of gravity.
            var pull = World.Gravity * body.GravityScale;
            var isMoved = body.Force != Vector2.Zero || body.Velocity != Vector2.Zero || body.AngularVelocity != 0;
            if (isMoved || pull != _pull || body.Material != _material)
                _solid.Awake = true;
            (_pull, _material) = (pull, body.Material);
            if (_solid.Awake)
                _solid.ApplyForce((body.Force + pull * body.Mass).ToSolver());
        }

        _solid.LinearVelocity = body.Velocity.ToSolver();
        _solid.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
        var nextVelocity = body.Velocity + body.Force / body.Mass * World.Step;
        IsFast = IsDynamic && nextVelocity.Length() * World.Step > SweepDistance;
        body.Force = Vector2.Zero;
    }

    private void ApplyMass(Body body)
    {
        if (_spreadMass == body.Mass && _solid.FixedRotation == body.FreezeRotation)
            return;

        _solid.Awake = true;
        _spreadMass = body.Mass;
        _solid.FixedRotation = body.FreezeRotation;
        _solid.ResetMassData();
        var inertia = _solid.Inertia * body.Mass / _solid.Mass;
        _solid.Mass = body.Mass;
        _solid.Inertia = inertia;
    }
}
