/*
 * Checks what balls do once the physics has put them to sleep. The tests set balls where they
 * already touch what carries them, step for three seconds, assert that they sleep, and then act
 * and measure. Without that assertion, a ball still awake would pass for one that was woken. Balls
 * have a radius of 20, so one on the floor rests at height 20 and one on top of it at 60.
 */
namespace BloomDrop.Engine.Tests;

public sealed class RestTests : PhysicsFixture
{
    [Fact]
    public void Balls_at_rest_sleep_and_still_hear_of_each_other_every_step()
    {
        Floor();
        var (lower, upper) = (Ball(0, 20, name: "lower"), Ball(0, 60, name: "upper"));
        var witness = upper.Node.Add<Witness>();
        Host.StepSeconds(3);
        Assert.True(lower.Actor!.IsAsleep && upper.Actor!.IsAsleep, "The balls still move.");

        // Contacts is emptied but Heard is not: ten steps must add ten contacts, while the single
        // line from the first touch shows that sleep neither ended the contact nor began it anew.
        witness.Contacts.Clear();
        Host.Step(10);
        Assert.Equal(10, witness.Contacts.Count);
        Assert.Equal(["hit lower"], witness.Heard);
        Assert.Equal(60, upper.Node.Y, 0.5);
    }

    [Fact]
    public void A_ball_thrown_from_sleep_flies_as_one_that_was_awake()
    {
        Floor();
        var sleeper = Ball(0, 20);
        Host.StepSeconds(3);
        // Made once the other sleeps and given a single step, so it has an actor but is still
        // awake when both are thrown.
        var waker = Ball(200, 20);
        Host.Step();
        Assert.True(sleeper.Actor!.IsAsleep && !waker.Actor!.IsAsleep);

        (sleeper.Velocity, waker.Velocity) = (new Vector2(0, 5), new Vector2(0, 5));
        var (from, fromAwake) = (sleeper.Node.Y, waker.Node.Y);
        var (rise, riseAwake) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            (rise, riseAwake) = (MathF.Max(rise, sleeper.Node.Y - from), MathF.Max(riseAwake, waker.Node.Y - fromAwake));
        }

        // Two balls that stayed put would agree as well, so the flight itself is checked before
        // the difference.
        Assert.InRange(riseAwake, 40, 60);
        Assert.Equal(riseAwake, rise, 0.1);
    }

    /// <summary>A ball asleep on another, which sleeps on the floor, and what must wake the upper one.</summary>
    [Theory]
    [InlineData("the ball below goes", 0, 20)]
    [InlineData("the ball below loses its shape", 0, 20)]
    [InlineData("the ball below grows", 0, 80)]
    [InlineData("the floor rises", 0, 90)]
    [InlineData("the floor slides away", 0, float.NegativeInfinity)]
    [InlineData("a wall comes", 30, 20)]
    [InlineData("it is pushed", 30, 20)]
    [InlineData("it is thrown", -30, 20)]
    [InlineData("its gravity turns", 0, float.PositiveInfinity)]
    [InlineData("the world tilts", 30, 20)]
    public void A_sleeping_ball_wakes_when_its_world_changes(string change, float side, float height)
    {
        var floor = Floor();
        var (lower, upper) = (Ball(0, 20, name: "lower"), Ball(0, 60, name: "upper"));
        Host.StepSeconds(3);
        Assert.True(lower.Actor!.IsAsleep && upper.Actor!.IsAsleep, "The balls still move.");

        // A lower radius of 30 lifts the upper ball to 30 + 30 + 20 = 80, and a floor raised by 30
        // lifts it to 60 + 30 = 90. The wall reaches from x -20 to -10, inside the upper ball, and
        // so pushes it to the right.
        switch (change)
        {
            case "the ball below goes": lower.Node.Destroy(); break;
            case "the ball below loses its shape": lower.Node.Get<CircleCollider>()!.Enabled = false; break;
            case "the ball below grows": lower.Node.Get<CircleCollider>()!.Radius = 30; break;
            case "the floor rises": floor.Node.Y += 30; break;
            case "the floor slides away": floor.Node.X += 3000; break;
            case "a wall comes": Box("wall", -15, 60, 10, 20); break;
            case "it is pushed": upper.AddForce(new Vector2(200, 0)); break;
            case "it is thrown": upper.Velocity = new Vector2(-2, 3); break;
            case "its gravity turns": upper.GravityScale = -1; break;
            case "the world tilts": World.Gravity = new Vector2(5, -9.81f); break;
        }

        Host.StepSeconds(2);
        var where = upper.Node.Position;
        // With a side of -30, an X of -45 passes and 45 does not; a side of zero asks the ball to
        // stay in its column.
        var isAcross = side == 0 ? MathF.Abs(where.X) < 1 : where.X * MathF.Sign(side) >= MathF.Abs(side);
        Assert.True(isAcross, $"Across at {where.X}, not {side}.");
        // An infinite height means that the ball finds no rest; its sign says whether it must
        // leave upwards or downwards.
        if (float.IsInfinity(height))
            Assert.True(MathF.Abs(where.Y) > 200 && MathF.Sign(where.Y) == MathF.Sign(height), $"At {where.Y}.");
        else
            Assert.Equal(height, where.Y, 1.0);
    }
}
