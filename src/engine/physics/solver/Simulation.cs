using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace BloomDrop.Engine;

/// <summary>One world's solver. No script runs while it works: what touched is noted and told afterwards.</summary>
internal sealed class Simulation
{
    private readonly PhysicsWorld _world;
    private readonly TouchTable _touches = new();
    private readonly Sensing _sensing;
    private readonly Seams _seams;

    // Enough for a pile of a hundred to come to rest.
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 16,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public Simulation(PhysicsWorld world)
    {
        _world = world;
        _sensing = new Sensing(world, Solver, _touches);
        _seams = new Seams(world, Solver);
        Solver.ContactManager.PreSolve = PrepareContact;
    }

    public World Solver { get; } = new(Vector2.Zero.ToSolver());
    public List<Actor> Actors { get; } = [];

    public void Step()
    {
        if (Actors.Exists(static actor => actor.Body is not null))
        {
            foreach (var actor in Actors)
                actor.BeforeStep();

            // Sweeping for walls is the one part of the solver that allocates.
            Settings.ContinuousPhysics = Actors.Exists(static actor => actor.IsFast);
            Solver.Step(_world.Step, ref _iterations);
            foreach (var actor in Actors)
            {
                actor.AfterStep();
                _sensing.LookAround(actor);
            }

            NoteRestingContacts();
        }

        _touches.Deliver();
    }

    public void ShowEarlierPlaces(float share)
    {
        foreach (var actor in Actors)
            actor.ShowEarlierPlace(share);
    }

    public void ShowTruePlaces()
    {
        foreach (var actor in Actors)
            actor.ShowTruePlace();
    }

    /// <summary>
    /// The solver looks again only at contacts where something moves, so those of bodies asleep, on each other or on
    /// scenery, are told as they were: scripts hear of a lasting touch in every step either way.
    /// </summary>
    private void NoteRestingContacts()
    {
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
        {
            var (first, second) = (contact.FixtureA, contact.FixtureB);
            if (!contact.IsTouching || !contact.Enabled || IsMoving(first.Body) || IsMoving(second.Body))
                continue;
            if (first.IsSensor || second.IsSensor)
                continue;

            _touches.Note(Meeting.Of(first, second, contact.Manifold).ToContact(_world), isTrigger: false);
        }
    }

    private static bool IsMoving(nkast.Aether.Physics2D.Dynamics.Body body) =>
        body.Awake && body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static;

    private static float Restitution(in Meeting meeting)
    {
        var (first, second) = (meeting.First, meeting.Second);
        var approach = -Vector2.Dot(meeting.Velocity, meeting.Normal);
        var pull = MathF.Abs(Vector2.Dot(first.Actor!.Pull - second.Actor!.Pull, meeting.Normal));
        if (approach <= PhysicsWorld.BounceThreshold + pull)
            return 0;

        // The solver reflects this step's gravity too, which would keep a ball hopping for ever.
        return MathF.Max(first.SurfaceBounciness, second.SurfaceBounciness) * approach / (approach + pull);
    }

    private void PrepareContact(SolverContact contact, ref Manifold previous)
    {
        if (contact.Manifold.PointCount == 0)
            return;

        var meeting = Meeting.Of(contact.FixtureA, contact.FixtureB, contact.Manifold);
        var (first, second) = (meeting.First, meeting.Second);
        if (_world.Ignores(first, second) || _seams.IsInSeam(meeting))
        {
            contact.Enabled = false;
            return;
        }

        contact.Restitution = Restitution(meeting);
        contact.Friction = MathF.Sqrt(first.SurfaceFriction * second.SurfaceFriction);
        _touches.Note(meeting.ToContact(_world), isTrigger: false);
    }
}
