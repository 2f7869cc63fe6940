/*
 * Decides whether a contact pushes out of a fixed box's face at a place where another fixed box
 * lies against it. Both colliders of a meeting are tried as the box, with the normal turned to
 * point out of it. Faces that look along the normal are probed just outside, and the solver's
 * query calls Examine, which takes the visitor and probe from fields and leaves its answer in one.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace BloomDrop.Engine;

/// <summary>Makes boxes laid side by side act as one surface, so that nothing trips over the joints.</summary>
internal sealed class Seams
{
    /// <summary>How far beyond a face, in units, another box still counts as lying against it.</summary>
    private const float Reach = 0.02f;
    private const float Glancing = 1e-3f;

    private readonly PhysicsWorld _world;
    private readonly World _solver;
    private readonly QueryReportFixtureDelegate _examine;
    private Collider? _visitor;
    private Vector2 _probe;
    private bool _isCovered;

    public Seams(PhysicsWorld world, World solver)
    {
        _world = world;
        _solver = solver;
        _examine = Examine;
    }

    /// <summary>Whether the push comes from a face of a fixed box that another fixed box covers.</summary>
    public bool IsInSeam(in Meeting meeting) =>
        IsInSeam(meeting.First, meeting.Second, meeting.Normal, meeting) ||
        IsInSeam(meeting.Second, meeting.First, -meeting.Normal, meeting);

    private static bool IsFixedBox(Collider collider) =>
        collider is BoxCollider { IsTrigger: false, Actor.IsStatic: true };

    private bool IsInSeam(Collider box, Collider visitor, Vector2 outward, in Meeting meeting)
    {
        if (!IsFixedBox(box))
            return false;

        _visitor = visitor;
        var fixture = box.Fixtures[0];
        var corners = ((PolygonShape)fixture.Shape).Vertices;
        for (var i = 0; i < corners.Count; i++)
        {
            var from = fixture.Body.GetWorldPoint(corners[i]).ToEngine();
            var to = fixture.Body.GetWorldPoint(corners[(i + 1) % corners.Count]).ToEngine();
            var along = Vector2.Normalize(to - from);
            // For corners that run counter-clockwise this points out of the box: a bottom face
            // along (1, 0) gives (0, -1).
            var away = new Vector2(along.Y, -along.X);
            // Both ends must be covered, since a contact that reaches past the joint still rests
            // on open face.
            if (Vector2.Dot(away, outward) > Glancing && IsCoveredAt(meeting.Start) && IsCoveredAt(meeting.End))
                return true;

            bool IsCoveredAt(Vector2 point)
            {
                var last = Vector2.Distance(from, to) - Reach;
                // Keeps the probe off the ends of the face: on one 1 unit long, a touch at the
                // corner is probed at 0.02 and the furthest at 0.98.
                var distance = MathF.Min(MathF.Max(Vector2.Dot(point - from, along), Reach), last);
                return IsCovered(from + along * distance + away * Reach);
            }
        }

        return false;
    }

    private bool IsCovered(Vector2 probe)
    {
        _probe = probe;
        _isCovered = false;
        _solver.QueryAABB(_examine, new AABB(probe.ToSolver(), probe.ToSolver()));
        return _isCovered;
    }

    private bool Examine(Fixture fixture)
    {
        var collider = (Collider)fixture.Tag;
        var probe = _probe.ToSolver();
        // The box itself fails TestPoint, as the probe lies outside its face. A cover that the
        // visitor ignores hides nothing from it.
        _isCovered = IsFixedBox(collider) && fixture.TestPoint(ref probe) && !_world.Ignores(collider, _visitor!);
        // False ends the query at the first cover, before another fixture could overwrite the
        // answer.
        return !_isCovered;
    }
}
