/*
 * Notes in the TouchTable the overlaps of an actor that the solver does not report. LookAround
 * passes over colliders whose scripts need no look, and queries the solver with the bounds of the
 * other colliders' fixtures. Examine then drops pairs that are solved elsewhere or do not count,
 * and Collide tests the real shapes. The field _own carries the current fixture into Examine, so
 * it is set before the query. A pair found from both sides is noted twice, and the table keeps the
 * first.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace BloomDrop.Engine;

/// <summary>
/// Finds the touches that push nothing, which the solver leaves out: triggers, and kinematic bodies against what is
/// not dynamic. Only colliders that a script listens to are looked at.
/// </summary>
internal sealed class Sensing
{
    private readonly PhysicsWorld _world;
    private readonly World _solver;
    private readonly TouchTable _touches;
    private readonly QueryReportFixtureDelegate _examine;
    private Fixture _own = null!;

    public Sensing(PhysicsWorld world, World solver, TouchTable touches)
    {
        _world = world;
        _solver = solver;
        _touches = touches;
        _examine = Examine;
    }

    public void LookAround(Actor actor)
    {
        var bodyHears = actor.Body?.Node.Hears ?? Hearing.None;
        foreach (var collider in actor.Colliders)
        {
            if (!IsListenedTo(collider.Node.Hears | bodyHears, actor))
                continue;

            foreach (var fixture in collider.Fixtures)
            {
                _own = fixture;
                var place = fixture.Body.GetTransform();
                fixture.Shape.ComputeAABB(out var bounds, ref place, 0);
                _solver.QueryAABB(_examine, ref bounds);
            }
        }
    }

    /// <summary>
    /// Trigger listeners are looked at on any actor. Collision listeners matter here if their actor
    /// is not dynamic, because the solver handles whatever a dynamic one hits.
    /// </summary>
    private static bool IsListenedTo(Hearing hears, Actor actor) =>
        (hears & Hearing.Triggers) != 0 || ((hears & Hearing.Collisions) != 0 && !actor.IsDynamic);

    private static Manifold Collide(Fixture first, Fixture second)
    {
        var manifold = new Manifold();
        var (firstPlace, secondPlace) = (first.Body.GetTransform(), second.Body.GetTransform());
        // A circle named before a polygon matches no case and leaves the manifold without points,
        // which reads as no touch.
        switch (first.Shape, second.Shape)
        {
            case (CircleShape one, CircleShape other):
                Collision.CollideCircles(ref manifold, one, ref firstPlace, other, ref secondPlace);
                break;
            case (PolygonShape one, CircleShape other):
                Collision.CollidePolygonAndCircle(ref manifold, one, ref firstPlace, other, ref secondPlace);
                break;
            case (PolygonShape one, PolygonShape other):
                Collision.CollidePolygons(ref manifold, one, ref firstPlace, other, ref secondPlace);
                break;
        }

        return manifold;
    }

    private bool Examine(Fixture fixture)
    {
        var (own, other) = ((Collider)_own.Tag, (Collider)fixture.Tag);
        var isTrigger = own.IsTrigger || other.IsTrigger;
        // A solid dynamic body on a static one is left to the solver, while a kinematic one on a
        // static one goes on to the test.
        var isSolved = !isTrigger && (own.Actor!.IsDynamic || other.Actor!.IsDynamic);
        // Two static actors are dropped even if one collider is a trigger.
        var isScenery = own.Actor!.IsStatic && other.Actor!.IsStatic;
        if (own.Actor == other.Actor || isSolved || isScenery || _world.Ignores(own, other))
            return true;

        // The library wants a polygon named before a circle.
        var (first, second) = _own.Shape is PolygonShape ? (_own, fixture) : (fixture, _own);
        // The query compares bounds, which can overlap at the corners while the shapes stay apart.
        if (Collide(first, second) is { PointCount: > 0 } manifold)
            _touches.Note(Meeting.Of(first, second, manifold).ToContact(_world), isTrigger);
        return true;
    }
}
