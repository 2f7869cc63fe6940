/*
 * Checks the life of nodes and components: the order of their calls, their places under moving
 * parents, and what becomes of delays, routines and async methods. Work is queued on Probe
 * components, Host.Step runs frames, and the notes in the shared Probe.Calls or in local lists
 * show what ran and when. Frames last a sixtieth of a second here, so the waits in seconds turn
 * into exact numbers of frames.
 */
using System.Collections;

namespace BloomDrop.Engine.Tests;

public sealed class SceneTests : WorldTest
{
    [Fact]
    public void A_copy_is_wired_then_created_then_started_and_inactive_parts_wait()
    {
        var root = Make("""
            script: Probe
            children:
              - { name: A, script: Probe }
              - { name: B, script: Probe, active: false }
              - { Label: { text: "!" }, bind: Caption }
            """);
        // The caption's "!" is already in the root's note, so binding came before creation. B is
        // inactive and notes nothing yet.
        Assert.Equal(["create Test!", "create A"], Probe.Calls);

        Host.Step();
        root.Find("B")!.SetActive(true);
        // Destroying twice must count once, and takes effect during the next step: B, made active
        // just before, is still started first.
        root.Destroy();
        root.Destroy();
        Assert.False(root.IsDestroyed);
        Host.Step();

        Assert.True(root.Find("A")!.IsDestroyed);
        Assert.Equal(
            ["start Test", "start A", "create B", "start B", "destroy Test", "destroy A", "destroy B"],
            Probe.Calls[2..]);
    }

    [Fact]
    public void Objects_may_come_go_and_throw_during_a_dispatch()
    {
        var (first, victim, last) = (new Node().Add<Probe>(), new Node().Add<Probe>(), new Node().Add<Probe>());
        var updates = new List<string>();
        victim.Updating = () => updates.Add("victim");
        last.Updating = () => updates.Add("last");
        first.Updating = () =>
        {
            // Cleared before the throw, so that the second frame runs without an error and a
            // single one is recorded.
            first.Updating = null;
            victim.Node.DestroyNow();
            last.Node.SetActive(false);
            last.Node.SetActive(true);
            new Node().Add<Probe>().Updating = () => updates.Add("new");
            throw new InvalidOperationException("boom");
        };

        Host.Step(2);

        // The first frame gives one "last", though that node was switched off and on during it.
        // The second gives "last" and "new", as a component made during a dispatch waits for the
        // next one.
        Assert.Equal(["last", "last", "new"], updates);
        Assert.Contains("boom", Assert.Single(Host.Errors));
        Host.Errors.Clear();
    }

    [Fact]
    public void Reparenting_keeps_the_local_or_the_world_place()
    {
        var parent = new Node { LocalPosition = new(100, 0), LocalScale = new(-2, 2) };
        var (local, world) = (new Node { X = 10 }, new Node { X = 10 });

        local.SetParent(parent);
        world.SetParent(parent, keepWorldPlace: true);

        // The parent's scale turns the local 10 into -20, and 100 - 20 = 80. The other node gets a
        // new local place instead, so that it stays at 10 in the world.
        Assert.Equal(new Vector2(80, 0), local.Position);
        Assert.Equal((new Vector2(10, 0), Vector2.One), (world.Position, world.Scale));
        parent.Y = 5;
        Assert.Equal(new Vector2(80, 5), local.Position);
    }

    [Fact]
    public void A_deep_node_follows_whatever_moves_above_it_though_its_place_was_read_between()
    {
        var top = new Node { X = 100 };
        var middle = new Node("middle", top) { X = 10 };
        var leaf = new Node("leaf", middle) { X = 1 };
        var other = new Node { Y = 1000 };
        Assert.Equal(new Vector2(111, 0), leaf.Position);

        // Each change is read at the middle first, then at the leaf, which must not keep its old place.
        (Action Change, Vector2 Leaf)[] cases =
        [
            (() => top.X = 200, new(211, 0)),
            (() => top.LocalScale = new(-1, 1), new(189, 0)),
            (() => middle.LocalScale = new(2, 2), new(188, 0)),
            (() => top.LocalScale = Vector2.One, new(212, 0)),
            (() => middle.SetParent(other), new(12, 1000)),
            (() => other.Y = 2000, new(12, 2000)),
            (() => middle.SetActive(false), new(12, 2000)),
            (() => other.Y = 3000, new(12, 3000)),
            (() => middle.SetActive(true), new(12, 3000)),
            (() => leaf.SetActive(false), new(12, 3000)),
            (() => middle.X = 20, new(22, 3000)),
            (() => leaf.SetActive(true), new(22, 3000)),
            (() =>
            {
                // The move happens while the whole branch is asleep, so waking it must not bring
                // back the place read before.
                other.SetActive(false);
                other.Y = 4000;
                other.SetActive(true);
            }, new(22, 4000)),
        ];
        // Each case starts from what the last one left, so their order matters. After the third,
        // top is at 200 and mirrored, and middle is doubled: the leaf is at 200 - (10 + 2 * 1) =
        // 188.
        foreach (var (change, expected) in cases)
        {
            change();
            _ = middle.Position;
            Assert.Equal(expected, leaf.Position);
        }
    }

    [Fact]
    public void Time_scale_zero_stops_only_what_is_scaled()
    {
        var probe = new Node().Add<Probe>();
        var (frames, steps) = (0, 0);
        (probe.Updating, probe.FixedUpdating) = (() => frames++, () => steps++);
        probe.Delay(0.5f, () => probe.Note("scaled"));
        probe.StartRoutine(NoteAfter(probe, Wait.RealSeconds(0.5f)));

        Time.Scale = 0;
        // Half a second is 30 frames. Updates and the wait in real seconds go on at scale zero,
        // while fixed steps and the delay stand still.
        Host.Step(30);
        Assert.Equal((30, 0, "after"), (frames, steps, Probe.Calls[^1]));

        Time.Scale = 1;
        // The delay has lost nothing to the stopped time: 29 frames fall just short of its half
        // second and the thirtieth completes it.
        Host.Step(29);
        Assert.DoesNotContain("scaled", Probe.Calls);
        Host.Step();
        Assert.Equal((30, "scaled"), (steps, Probe.Calls[^1]));
    }

    [Fact]
    public void Routines_begin_at_once_and_end_with_their_handle_or_their_node()
    {
        var probe = new Node().Add<Probe>();
        // StartRoutine runs a routine up to its first yield before it returns, so both note
        // "before", even the one stopped here. A delay of zero still waits, which leaves Stop time
        // to cancel it.
        probe.StartRoutine(NoteAfter(probe, Wait.NextFrame)).Stop();
        probe.StartRoutine(NoteAfter(probe, Wait.NextFrame));
        probe.Delay(0, () => probe.Note("cancelled")).Stop();
        Assert.Equal(2, Probe.Calls.Count(call => call == "before"));

        // Switching the node off ends the second routine, and switching it on again must not
        // revive it.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        Host.Step(3);

        Assert.DoesNotContain(Probe.Calls, call => call is "after" or "cancelled");
    }

    [Theory]
    [InlineData("put away")]
    [InlineData("destroyed")]
    public void A_node_put_away_or_destroyed_ends_the_delays_and_routines_on_and_below_it(string end)
    {
        var (parent, kept) = (new Node(), new Node().Add<Probe>());
        var child = new Node(parent: parent).Add<Probe>();
        // Both probes get the same three kinds of wait; the one outside the parent shows that the
        // waits do end when nothing stops them.
        foreach (var probe in new[] { child, kept })
        {
            probe.Delay(0.1f, () => probe.Note("late"));
            probe.StartRoutine(NoteAfter(probe, Wait.Seconds(0.1f)));
            Runtime.OnFrameLoop(() => Component.Run(async () =>
            {
                await probe.After(Wait.Seconds(0.1f));
                probe.Note("resumed");
            }));
        }

        if (end == "put away")
            parent.PutAway();
        else
            parent.Destroy();
        // A parent put away is woken again, so that the child's silence cannot come from its
        // merely being inactive.
        parent.SetActive(end == "put away");
        Host.Step(20);

        // Two probes left alone would give two of each note; one set means that the child's waits
        // were ended.
        Assert.Equal(["late", "after", "resumed"], Probe.Calls.FindAll(call => call is "late" or "after" or "resumed"));
        Assert.Equal(end == "put away", child.Node.IsActiveInScene);
    }

    [Fact]
    public void Async_methods_resume_on_the_frame_loop_and_die_with_their_owner()
    {
        var (living, dying) = (new Node().Add<Probe>(), new Node().Add<Probe>());
        var resumed = new List<(Probe Owner, int Frame)>();
        foreach (var probe in new[] { living, dying })
        {
            Runtime.OnFrameLoop(() => Component.Run(async () =>
            {
                await probe.After(Wait.Seconds(0.1f));
                resumed.Add((probe, Time.Frame));
            }));
        }

        dying.Node.Destroy();
        Host.Step(20);

        // The wait of 0.1 seconds is six frames long, so the living owner resumes in frame 6. The
        // other was destroyed before its wait ran out.
        Assert.Equal([(living, 6)], resumed);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(3)]
    public void Exactly_one_fixed_step_sees_each_press_and_release(float timeScale)
    {
        var (presses, releases) = (0, 0);
        new Node().Add<Probe>().FixedUpdating = () =>
        {
            presses += Input.Pointer.WasPressed ? 1 : 0;
            releases += Input.Pointer.WasReleased ? 1 : 0;
        };
        Time.Scale = timeScale;

        // Both events come before the same frame. At scale 0.3 the 12 frames hold about three
        // fixed steps, so a press must outlast frames that have none; at 3 a frame holds about
        // three steps, and one alone may see it.
        Input.Send(InputEvent.Down(Vector2.One));
        Input.Send(InputEvent.Up(Vector2.One));
        Host.Step(12);

        Assert.Equal((1, 1), (presses, releases));
    }

    /// <summary>
    /// Tells the two halves of a routine apart: "before" is noted when it is started, "after" once
    /// the wait has ended.
    /// </summary>
    private static IEnumerator NoteAfter(Probe probe, Wait wait)
    {
        probe.Note("before");
        yield return wait;
        probe.Note("after");
    }
}
