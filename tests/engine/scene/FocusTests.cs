/*
 * Takes the focus from a running world, gives it back, and watches what becomes of frames and held
 * input. Input is sent first and taken in by Host.Step; Runtime.SetFocus then acts between steps,
 * and a FocusProbe hands on what its component hears.
 */
namespace BloomDrop.Engine.Tests;

public sealed class FocusTests : WorldTest
{
    [Fact]
    public void Without_the_focus_no_frame_runs_and_a_held_button_is_let_go_without_a_click()
    {
        Make("{ script: Probe, size: 100, tap: Note(click), Button: { onRelease: Note(release) } }");
        var (frames, focus) = (0, new List<bool>());
        var probe = new Node().Add<FocusProbe>();
        probe.Changed = focus.Add;
        probe.Updating = () => frames++;
        Input.Send(InputEvent.Down(Screen.Size / 2));
        Host.Step();

        Runtime.SetFocus(false);
        Host.Step(30);
        // The one frame is the step before the focus went. The 30 steps without it add none, and
        // the two after its return make three.
        Assert.Equal(1, frames);

        Runtime.SetFocus(true);
        Host.Step(2);
        Assert.Equal([false, true], focus);
        Assert.Equal(3, frames);
        Assert.False(Input.Pointer.IsDown);
        // Probe also notes its own life, as in "create Test"; with those calls left out, a lone
        // "release" shows that the tap did not count.
        Assert.Equal(["release"], Probe.Calls.FindAll(call => !call.EndsWith("Test")));
    }

    [Fact]
    public void A_pointer_or_key_held_when_the_focus_goes_is_lifted_without_a_release()
    {
        var releases = new List<string>();
        var probe = new Node().Add<FocusProbe>();
        probe.Updating = () =>
        {
            if (Input.Pointer.WasReleased)
                releases.Add("pointer");
            if (Input.WasReleased(Key.Space))
                releases.Add("space");
        };
        Input.Send(InputEvent.Down(Screen.Size / 2));
        Input.Send(InputEvent.KeyDown(Key.Space));
        Host.Step(2);

        // No step runs between these two calls, so losing the focus has to lift what is held even
        // when no frame falls in between.
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        Host.Step(3);

        Assert.Empty(releases);
        Assert.False(Input.Pointer.IsDown || Input.IsDown(Key.Space));
        // A fresh press must still give its one release.
        Input.Send(InputEvent.Down(Screen.Size / 2));
        Input.Send(InputEvent.Up(Screen.Size / 2));
        Host.Step(3);
        Assert.Equal(["pointer"], releases);
    }

    private sealed class FocusProbe : Component
    {
        public Action<bool>? Changed { get; set; }
        public Action? Updating { get; set; }

        protected override void OnFocus(bool hasFocus) => Changed?.Invoke(hasFocus);

        protected override void OnUpdate() => Updating?.Invoke();
    }
}
