/*
 * Records what scripts hear from the physics world when bodies touch, overlap triggers, pass
 * through things or are switched off. A Witness on a node keeps entering, landing and leaving as
 * texts in Heard, and the contacts themselves in Contacts. The tests compare these lists in order,
 * so they fix the sequence of messages within a step as well as their number.
 */
namespace BloomDrop.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void Both_sides_hear_of_a_landing_and_of_every_step_after_it()
    {
        var below = Floor().Node.Add<Witness>();
        var above = Ball(30, 100).Node.Add<Witness>();
        Host.StepSeconds(5);
        Assert.Equal(["hit floor"], above.Heard);
        // The normal points towards the listener: up for the ball, down for the floor.
        Assert.Equal((Vector2.UnitY, -Vector2.UnitY), (above.Contacts[0].Normal, below.Contacts[0].Normal));
        // The ball drops 80 pixels, or 2 units, and lands at about the root of 2 * 9.81 * 2 =
        // 6.26. The sign is positive because the floor's motion is seen from the falling ball.
        Assert.Equal(6.2, above.Contacts[0].RelativeVelocity.Y, 0.2);
        Assert.InRange(Vector2.Distance(new Vector2(30, 0), above.Contacts[0].Point), 0, 1);

        above.Contacts.Clear();
        Host.Step(10);
        Assert.Equal(10, above.Contacts.Count);
    }

    [Fact]
    public void A_trigger_on_a_child_meets_other_triggers_and_tells_its_body_before_any_contact()
    {
        Floor();
        Box("zone", 0, 100, 40, 40).IsTrigger = true;
        var ball = Ball(0, 20);
        // The offset lifts the aura to height 100, in the middle of the zone. The ball itself ends
        // at 40 and the zone begins at 80, so only the aura can enter it.
        var aura = new Node("aura", ball.Node).Add<CircleCollider>();
        (aura.Radius, aura.Offset, aura.IsTrigger) = (10, new Vector2(0, 80), true);
        var witness = ball.Node.Add<Witness>();
        Host.Step(2);
        aura.Enabled = false;
        Host.Step(2);
        Assert.Equal(["enter zone", "hit floor", "stay zone", "exit zone"], witness.Heard);
    }

    [Fact]
    public void A_ball_pooled_and_reused_between_two_steps_leaves_and_enters_again()
    {
        var zone = Box("zone", 0, 0, 400, 400);
        zone.IsTrigger = true;
        var witness = zone.Node.Add<Witness>();
        var ball = Ball(0, 0).Node;
        Host.Step();
        // No step runs while the ball is off, yet the zone must hear it leave and enter again
        // instead of taking it for the same stay.
        ball.SetActive(false);
        ball.SetActive(true);
        Host.Step();
        ball.DestroyNow();
        Host.Step(2);
        Assert.Equal(["enter ball", "exit ball", "enter ball", "exit ball"], witness.Heard);
    }

    [Fact]
    public void A_handler_may_pool_grow_and_create_bodies_and_the_pooled_one_hears_no_more()
    {
        var merges = 0;
        // Two radii of 20 reach 40 and the centres are 39 apart, so both balls touch at once and
        // both have a handler. The first to run switches the other off, whose handler must then
        // stay silent; otherwise merges would be 2.
        foreach (var ball in new[] { Ball(0, 0), Ball(39, 0) })
        {
            ball.Node.Add<Witness>().Entered = other =>
            {
                merges++;
                other.Node.SetActive(false);
                ball.Node.Get<CircleCollider>()!.Radius = 30;
                ball.Type = BodyType.Static;
                Ball(500, 0);
            };
        }

        Host.Step(5);
        Assert.Equal(1, merges);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_script_added_to_a_resting_body_hears_from_the_next_step_on_either_node_until_removed(bool isOnBody)
    {
        Floor();
        Box("zone", 0, 20, 200, 40).IsTrigger = true;
        var ball = Place("ball", 0, 20).Add<Body>();
        var skin = new Node("skin", ball.Node).Add<CircleCollider>();
        skin.Radius = 20;
        Host.StepSeconds(1);

        // Overlaps are looked for only while someone listens, so the zone is entered late; the floor is touched still.
        var witness = (isOnBody ? ball.Node : skin.Node).Add<Witness>();
        Host.Step();
        Assert.Equal(["enter zone"], witness.Heard);
        // The ball landed before the witness came, so no "hit floor" is heard, but the lasting
        // contact is still reported.
        Assert.Equal("floor", Assert.Single(witness.Contacts).Other.Node.Name);

        witness.Remove();
        Host.Step();
        Assert.Equal(["enter zone"], witness.Heard);
        Assert.Single(witness.Contacts);
    }

    [Fact]
    public void A_kinematic_body_reports_the_fixed_things_it_passes_through()
    {
        Floor();
        // At 5 units a second the ball sinks 200 pixels in 60 steps. It meets the floor after 20
        // and is clear of its underside, at -40, after 100.
        var ball = Ball(0, 40);
        (ball.Type, ball.Velocity) = (BodyType.Kinematic, new Vector2(0, -5));
        var witness = ball.Node.Add<Witness>();
        Host.Step(60);
        Assert.Equal(["hit floor", "part floor"], witness.Heard);
        Assert.Equal(Vector2.UnitY, witness.Contacts[0].Normal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sliding_over_tiles_meets_only_their_tops_until_the_wall(bool isRound)
    {
        // The tiles lie edge to edge with their tops at 0. A seam between them must not act as a
        // small wall, which would show as a sideways normal.
        for (var x = 0; x <= 30; x++)
            Box("tile", x * 40, -20, 40, 40);
        Box("wall", 1200, 20, 40, 40);
        var hero = isRound ? Ball(0, 16, radius: 16) : Box("hero", 0, 16, 32, 32).Node.Add<Body>();
        (hero.FreezeRotation, hero.GravityScale) = (true, 6);
        // The speed is set again at each step, so neither friction nor the wall ends the push.
        World.Stepping += () => hero.Velocity = hero.Velocity with { X = 7 };
        var witness = hero.Node.Add<Witness>();
        Host.StepSeconds(6);
        // The wall's near face is at 1200 - 20 = 1180, less the hero's half width of 16. Getting
        // there takes about 4.2 s of the 6.
        Assert.Equal(1164, hero.Node.X, 1.0);
        Assert.All(witness.Contacts, contact =>
            Assert.Equal(contact.Other.Node.Name == "wall" ? -Vector2.UnitX : Vector2.UnitY, contact.Normal));
    }

    [Fact]
    public void Ignored_layers_and_pick_only_colliders_stop_nothing()
    {
        Floor().Node.Layer = 3;
        Box("picture", 0, -100, 400, 40).IsPickOnly = true;
        var ball = Ball(0, 30);
        var witness = ball.Node.Add<Witness>();
        World.IgnoreLayers(3, 0);
        Host.StepSeconds(2);
        Assert.Empty(witness.Heard);
        Assert.True(ball.Node.Y < -200);
        // Ignoring a pair of layers stops contacts only; a point query still finds the floor when
        // its mask has bit 3, and misses it with bit 2 alone.
        Assert.Equal("floor", World.OverlapPoint(new Vector2(0, -1), 1 << 3)?.Node.Name);
        Assert.Null(World.OverlapPoint(new Vector2(0, -1), 1 << 2));
    }
}
