/*
 * Steps a headless host through clips and tweens, then compares the notes their events left and
 * where the node ended up. The clip events call Note on the Probe script, and Events joins the
 * one-letter calls into a string that shows both order and count.
 */
namespace BloomDrop.Engine.Tests;

public sealed class ClipTests : WorldTest
{
    private const string Toast = """
        script: Probe
        clips:
          Show: { auto: true, .x: { 0: 0, 1: [100, linear] }, events: { 0: Note(a), 0.5: Note(b), 1: Note(c) } }
          Spin: { loop: true, unscaled: true, length: 0.1, events: { 0.05: Note(s) } }
        """;

    private static string Events => string.Concat(Probe.Calls.Where(call => call.Length == 1));

    [Theory]
    [InlineData(1, false)]
    [InlineData(500, false)]
    [InlineData(1, true)]
    public void Each_event_fires_once_however_the_end_is_reached(float speed, bool skips)
    {
        var player = Make(Toast).Get<ClipPlayer>()!;
        player.Speed = speed;

        Host.Step();
        if (skips)
            player.Skip();
        Host.StepSeconds(1);

        Assert.Equal(("abc", false, 100f), (Events, player.IsPlaying, player.Node.X));
        // A finished clip must leave X alone; one still writing would replace the 7 in the next
        // step.
        player.Node.X = 7;
        Host.Step();
        Assert.Equal(7, player.Node.X);
    }

    [Fact]
    public void The_automatic_clip_starts_over_at_each_activation_and_only_unscaled_clips_ignore_a_pause()
    {
        var root = Make(Toast);
        Host.StepSeconds(0.6f);
        root.SetActive(false);
        root.SetActive(true);
        Time.Scale = 0;
        Host.StepSeconds(1);
        // Notes a and b fall within 0.6 s. Activation starts over with another a, and the zero
        // time scale then holds the clip at its start, where X is 0.
        Assert.Equal(("aba", 0f), (Events, root.X));

        root.Get<ClipPlayer>()!.Play("Spin");
        Host.StepSeconds(0.3f);
        // Spin lasts 0.1 s, so 0.3 s passes its note three times, at 0.05, 0.15 and 0.25.
        Assert.Equal("abasss", Events);
    }

    [Fact]
    public void A_tween_reaches_its_end_and_reports_once()
    {
        var (node, finishes) = (new Node(), 0);
        TweenPosition.Begin(node, 0.5f, new Vector2(10, 20)).OnFinished.Add(() => finishes++);

        Host.StepSeconds(1);

        Assert.Equal((new Vector2(10, 20), 1), (node.LocalPosition, finishes));
    }
}
