/*
 * Steps a physics world and checks how bodies move, rest and follow changes made to their nodes.
 * Expected positions are in pixels, while velocities, forces and gravity use units of 40 pixels,
 * as the fixture sets them. Many cases use the fixture's floor, whose top is at 0, so a resting
 * ball has its centre at its own radius.
 */
namespace BloomDrop.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void Forces_add_up_for_one_step_and_gravity_is_scaled_per_body()
    {
        var (pushed, heavy) = (Ball(0, 0), Ball(200, 0, radius: 90));
        (pushed.GravityScale, pushed.Mass, heavy.GravityScale) = (0, 0.5f, 2);
        pushed.AddForce(new Vector2(10, 0));
        pushed.AddForce(new Vector2(20, 0));
        Host.Step(60);
        // A force of 30 on mass 0.5 for one step of 1/60 s gives 60 / 60 = 1 unit a second, and 60
        // steps at that speed cover 40 pixels. Had the force lasted, both would be far larger.
        Assert.Equal(1, pushed.Velocity.X, 0.001);
        Assert.Equal(40, pushed.Node.X, 0.01);
        Assert.Equal(-19.62, heavy.Velocity.Y, 0.01);
    }

    [Fact]
    public void A_body_is_held_teleported_and_let_go()
    {
        Floor();
        var ball = Ball(0, 300);
        Host.Step(10);
        ball.Type = BodyType.Static;
        ball.Node.LocalPosition = new Vector2(100, 200);
        // A static body must not save this push for later: once dynamic again, the ball falls
        // straight down at X 100.
        ball.AddForce(new Vector2(500, 0));
        Host.Step(10);
        Assert.Equal(new Vector2(100, 200), ball.Node.LocalPosition);

        ball.Type = BodyType.Dynamic;
        Host.Step(120);
        Assert.Equal(100, ball.Node.X, 0.01);
        Assert.Equal(20, ball.Node.Y, 0.5);
    }

    [Fact]
    public void Shapes_follow_size_and_scale_while_live_and_size_zero_is_no_shape()
    {
        var floor = Floor();
        var ball = Ball(0, 20);
        var witness = ball.Node.Add<Witness>();
        Host.Step(5);
        ball.Node.Get<CircleCollider>()!.Radius = 30;
        // Radius 30 at scale 2 gives 60, and the negative X scale must mirror the shape without
        // spoiling it. The witness hears one landing only, so the change of shape does not count
        // as a new contact.
        ball.Node.LocalScale = new Vector2(-2, 2);
        Host.Step(60);
        Assert.Equal(60, ball.Node.Y, 0.5);
        Assert.Equal(["hit floor"], witness.Heard);

        // A collider without height has no shape, so the ball falls through where the floor was.
        floor.Size = floor.Size with { Y = 0 };
        Host.Step(60);
        Assert.True(ball.Node.Y < -100);
    }

    [Fact]
    public void A_collider_moved_by_its_node_pushes_but_moving_the_world_disturbs_nothing()
    {
        var floor = Floor();
        var ball = Ball(0, 20);
        for (var frame = 0; frame < 100; frame++)
        {
            // The floor rises one pixel a frame and must carry the ball from 20 to 120. The world
            // node moves and turns meanwhile, which must not show in the ball's coordinates within
            // it.
            floor.Node.Y++;
            World.Node.LocalPosition += new Vector2(13, -200);
            World.Node.LocalRotation += 7;
            Host.Step();
        }

        Assert.Equal(120, ball.Node.Y, 1.5);
        Assert.Equal(0, ball.Node.X, 0.01);
    }

    [Fact]
    public void A_body_lives_in_the_world_it_is_under()
    {
        Floor();
        var ball = Ball(0, 20);
        Host.Step(5);
        // Outside the world the floor no longer holds the ball, and it falls on.
        ball.Node.SetParent(null);
        Host.Step(60);
        Assert.True(ball.Node.Y < -400);

        ball.Node.SetActive(false);
        ball.Node.SetParent(Place("shelf", 50, 50));
        ball.Node.LocalPosition = Vector2.Zero;
        ball.Node.SetActive(true);
        Assert.Equal(Vector2.Zero, ball.Velocity);
        Host.Step(60);
        // Y is relative to the shelf at height 50 and would be about -30 here, so Position is
        // compared.
        Assert.Equal(20, ball.Node.Position.Y, 0.5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_ball_comes_to_rest_inside_a_concave_outline_of_either_winding(int mirror)
    {
        // The outline includes a point in the middle of a straight edge and a corner given twice,
        // which must do no harm. The hollow is 120 wide with its bottom at 0, and the walls end at
        // 100.
        Vector2[] cup =
        [
            new(-100, -40), new(0, -40), new(100, -40), new(100, 100), new(100, 100),
            new(60, 100), new(60, 0), new(-60, 0), new(-60, 100), new(-100, 100),
        ];
        // Multiplying X by -1 reverses the winding but leaves this symmetric cup the same shape,
        // so both cases share the expected heights.
        Place("cup", 0, 0).Add<PolygonCollider>().Points = [.. cup.Select(point => point * new Vector2(mirror, 1))];
        var (inside, onRim) = (Ball(0, 150), Ball(80, 150));
        Host.Step(120);
        Assert.Equal(20, inside.Node.Y, 0.5);
        Assert.Equal(120, onRim.Node.Y, 0.5);
    }

    [Fact]
    public void The_bouncier_surface_decides_and_bouncing_dies_down_under_strong_gravity()
    {
        Floor();
        var ball = Ball(0, 420);
        (ball.GravityScale, ball.Material) = (7, new PhysicsMaterial(Bounciness: 0.8f));
        Host.Step(40);
        // The fall is 400 pixels, and a bounce at 0.8 of the speed reaches 0.64 of that: 256 above
        // the resting height of 20, or 276 at best. The first landing comes after about 32 steps,
        // so the 40 before this skip the fall itself.
        Assert.InRange(Heights(60).Max(), 230, 280);
        Host.Step(600);
        Assert.All(Heights(30), height => Assert.Equal(20, height, 0.5));

        List<float> Heights(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            Host.Step();
            return ball.Node.Y;
        })];
    }

    [Fact]
    public void A_slower_world_keeps_its_rhythm_and_is_drawn_evenly()
    {
        var steps = 0;
        (World.Step, World.Gravity) = (0.02f, Vector2.Zero);
        World.Stepping += () => steps++;
        var ball = Ball(0, 0);
        ball.Velocity = new Vector2(3, 0);
        Host.Step(2);
        for (var frame = 0; frame < 59; frame++)
        {
            var before = ball.Node.X;
            Host.Step();
            // At 3 units a second the ball covers 120 pixels a second, or 2 a frame. Drawn only
            // where the steps of 0.02 s put it, it would jump by 2.4 or stand still.
            Assert.Equal(2, ball.Node.X - before, 0.01);
        }

        // The 61 frames last a little over a second, which holds 50 whole steps of 0.02 s.
        Assert.Equal(50, steps);
    }

    [Fact]
    public void A_fast_ball_does_not_pass_a_thin_wall()
    {
        World.Step = 0.02f;
        Box("wall", 200, 0, 2, 2000);
        var ball = Ball(0, 0, radius: 5);
        // This is 1200 pixels a second, or 24 a step, enough for a ball 10 across to leap over a
        // wall 2 wide if only its end positions were tested.
        ball.Velocity = new Vector2(30, 0);
        Host.Step(30);
        Assert.InRange(ball.Node.X, 190, 200);
    }

    [Fact]
    public void A_pile_of_a_hundred_balls_rests_asleep_and_makes_no_garbage()
    {
        Floor();
        Box("left", -400, 1000, 80, 2000);
        Box("right", 400, 1000, 80, 2000);
        // Radii are 26, 33 or 40, so even the widest balls start clear of each other at 84 apart.
        // The shift of up to 2 pixels keeps the columns from balancing exactly.
        var balls = Enumerable.Range(0, 100)
            .Select(i => Ball(i % 8 * 84 - 300 + i % 3, 50 + i / 8 * 84, 26 + i % 3 * 7)).ToList();
        balls.ForEach(ball => ball.GravityScale = 7);
        var zone = Box("zone", 0, 100, 700, 100);
        zone.IsTrigger = true;
        var counter = zone.Node.Add<StayCounter>();
        Host.StepSeconds(20);

        // The places are copied before the byte count is read, so that this list does not count as
        // garbage.
        var places = balls.ConvertAll(ball => ball.Node.Position);
        var garbage = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - garbage);
        Assert.All(balls, (ball, i) => Assert.InRange(Vector2.Distance(places[i], ball.Node.Position), 0, 1));
        Assert.True(counter.Stays > 0);
        Assert.All(balls, ball => Assert.True(ball.Actor!.IsAsleep));
    }

    /// <summary>
    /// Only counts, because a listener that allocated would spoil the measurement of the thread's
    /// garbage.
    /// </summary>
    private sealed class StayCounter : Component, ITriggerStay
    {
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;
    }
}
