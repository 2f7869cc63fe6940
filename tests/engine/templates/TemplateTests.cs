/*
 * Checks how templates written as text become nodes: how they build on each other, which pictures
 * they name, how copies are made ahead, and which mistakes are reported. Write stores a template
 * under a name, and Make gives a living copy at once. A prepared copy waits among the scene's
 * roots until Copy hands it out, so several tests count the roots to see it come and go.
 * Probe.Calls shows whether any component has come alive.
 */
using SkiaSharp;

namespace BloomDrop.Engine.Tests;

public sealed class TemplateTests : WorldTest
{
    [Fact]
    public void A_template_builds_on_others_with_parameters_slots_and_parts()
    {
        Write("Kit/Base", """
            params: { width: 100, extra: false }
            children:
              - { name: Front }
              - { children: [{ name: Inside, slot: true, at: [$width / 2 - 10, $top] }] }
              - { name: Title, Label: { text: base, fontSize: 20 } }
              - { name: Extra, when: $extra }
            """);
        Write("Kit/Middle", "{ use: Base, width: 300, scale: 2 }");

        var root = Make("""
            use: Middle
            width: 60
            script: Probe
            fields: { Number: 7 }
            parts: { Title: { bind: Caption, Label: { text: mine } }, Front: { children: [{ slot: true }] } }
            children:
              - { each: 3, name: Item $i, at: [$i * 10, 0], bind: Items }
            """);

        var probe = root.Get<Probe>()!;
        // The part named Title is merged, not replaced: its text becomes "mine" while the font
        // size of 20 from Base stays.
        Assert.Equal(("mine", 20f, 7), (probe.Caption!.Text, probe.Caption.FontSize, probe.Number));
        Assert.Equal(["Item 0", "Item 1", "Item 2"], probe.Items.Select(item => item.Name));
        // The nearest width wins, 60 over 300 and 100, so Inside is at 60 / 2 - 10 = 20 and Item 2
        // at 20 within it. Middle's scale of 2 makes that (20 + 20) * 2 = 80, and doubles $top to
        // 1280. The items land in Inside, not in the slot that parts adds to Front.
        Assert.Equal(new Vector2(80, 1280), root.Find("Inside/Item 2")!.Position);
        Assert.Null(root.Find("Extra"));
    }

    [Fact]
    public void A_template_names_its_pictures_inactive_ones_included_without_a_copy_coming_alive()
    {
        var template = Write("Test", """
            script: Probe
            children:
              - { name: Hidden, active: false, children: [{ sprite: Kit/red }] }
              - { Particles: { pictures: [Atlas/Kit/red] } }
              - { Label: { text: none } }
            """);
        var roots = Scene.Roots.Count;

        // The hidden sprite and the particles name the same picture, which must be listed once.
        var picture = Assert.Single(template.Pictures());

        Assert.Equal((40, 20), (picture.Width, picture.Height));
        Assert.Empty(Probe.Calls);
        Assert.Equal(roots, Scene.Roots.Count);
    }

    [Fact]
    public void A_prepared_copy_is_built_two_frames_later_and_the_next_copy_comes_alive_from_it_as_a_fresh_one_would()
    {
        var template = Write("Test", """
            script: Probe
            fields: { Number: 7 }
            children: [{ name: Title, bind: Caption, Label: { text: " title" } }]
            """);
        // This copy's notes are cleared with it, so that those checked at the end come from the
        // two later copies.
        template.Copy().DestroyNow();
        Probe.Calls.Clear();
        var roots = Scene.Roots.Count;

        template.Prepare();
        // Asking twice must still leave one copy waiting; Single below would throw if it found
        // two.
        template.Prepare();
        Host.Step();
        var rootsAfterOneFrame = Scene.Roots.Count;
        Host.Step(3);
        var waiting = Scene.Roots.Except([Camera.Node]).Single(root => root.Name == "Test");
        // A snapshot, since the copies made next add to the same list.
        var calledWhileWaiting = Probe.Calls.ToList();
        var parent = new Node("Parent");
        var copy = template.Copy(parent);
        var another = template.Copy();

        Assert.Equal(roots, rootsAfterOneFrame);
        Assert.Empty(calledWhileWaiting);
        // The waiting copy is handed out once, and the second call has to build its own. Parent,
        // activity, fields and bindings must not tell the two ways apart.
        Assert.Same(waiting, copy);
        Assert.NotSame(copy, another);
        Assert.Equal((parent, true, 7, " title"), (copy.Parent, copy.IsActiveInScene, copy.Get<Probe>()!.Number,
            copy.Get<Probe>()!.Caption?.Text));
        // The waiting copy is created when it is handed out, with its caption bound, just as the
        // fresh one is.
        Assert.Equal(["create Test title", "create Test title"], Probe.Calls);
    }

    [Fact]
    public void A_copy_prepared_before_the_world_stops_is_not_handed_out_after()
    {
        var template = Write("Test", "{ script: Probe }");
        template.Prepare();
        // These steps let the copy be built in the old world, so that one is waiting when that
        // world stops.
        Host.Step(3);

        Host.Dispose();
        using var host = new HeadlessHost().Start();
        var copy = template.Copy();

        Assert.False(copy.IsDestroyed);
        Assert.True(copy.IsActiveInScene);
    }

    [Fact]
    public void A_copy_made_ahead_goes_with_a_bundle_whose_pictures_it_shows_and_the_next_shows_the_new_bundles()
    {
        // Each call mounts a new bundle with the same picture name, so the old picture and the new
        // differ by identity alone. The template's Far/blue is found under Atlas/, without the
        // extension.
        static Bundle MountBlue()
        {
            using var bitmap = new SKBitmap(4, 4);
            bitmap.Erase(SKColors.Blue);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            var writer = new BundleWriter();
            writer.AddPicture("Atlas/Far/blue.png", png.ToArray(), new PictureInfo(4, 4));
            var bundle = Bundle.FromBytes(writer.ToBytes());
            Assets.Mount(bundle);
            return bundle;
        }

        var far = MountBlue();
        var template = Write("Test", "{ picture: Far/blue }");
        template.Prepare();
        Host.Step(3);
        var rootsWithWaitingCopy = Scene.Roots.Count;

        // Disposing of the bundle must take the waiting copy with it, or the next Copy would hand
        // out a node showing a picture that is gone.
        far.Dispose();
        var rootsAfterDisposing = Scene.Roots.Count;
        MountBlue();
        var copy = template.Copy();

        Assert.Equal(rootsWithWaitingCopy - 1, rootsAfterDisposing);
        Assert.Same(Assets.FindPicture("Atlas/Far/blue"), copy.Get<Texture>()!.Picture);
    }

    /// <summary>
    /// Each child holds one mistake. Some can be seen in the text alone, others need the script's
    /// members, the mounted pictures or the other templates.
    /// </summary>
    [Theory]
    [InlineData("{ colour: red }", "unknown key 'colour'")]
    [InlineData("{ script: Nobody }", "no script or component 'Nobody'")]
    [InlineData("{ Label: { txet: a } }", "Label has no 'txet'")]
    [InlineData("{ tap: OnNothing }", "fits 'OnNothing'")]
    [InlineData("{ clips: { A: { events: { 1: OnNothing } } } }", "fits 'OnNothing'")]
    [InlineData("{ clips: { A: { Nobody.alpha: 1 } } }", "no node named 'Nobody'")]
    [InlineData("{ bind: m_Nothing }", "free field 'm_Nothing'")]
    [InlineData("{ bind: Caption }", "has no Label")]
    [InlineData("{ script: Needy }", "Needy.Caption is not bound")]
    [InlineData("{ sprite: Kit/green }", "no sprite 'Kit/green'")]
    [InlineData("{ picture: Ball/0 }", "no picture 'Ball/0'")]
    [InlineData("{ depth: Middle }", "no depth 'Middle'")]
    [InlineData("{ use: Nothing }", "no template 'Nothing'")]
    [InlineData("{ at: [$width, 0] }", "no parameter $width")]
    [InlineData("{ at: 1, at: 2 }", "given twice")]
    public void The_check_finds_each_kind_of_mistake_and_its_line(string child, string problem)
    {
        // The child stands on the third line of the text, which is where the mistake must be
        // placed. Single also fails if one mistake is reported twice or brings on another.
        var mistake = Assert.Single(Write("Test", $"script: Probe\nchildren:\n  - {child}").Check());

        Assert.Contains(problem, mistake.Problem);
        Assert.Equal(new Source("Test.yaml", 3), mistake.At);
        Assert.Empty(Probe.Calls);
    }

    /// <summary>
    /// Templates name this component by its class name, so a new name has to go into the test data
    /// as well.
    /// </summary>
    private sealed class Needy : Component
    {
        /// <summary>
        /// The null! quiets the compiler and binds nothing, so the check has a field to report.
        /// </summary>
        public Label Caption = null!;
    }
}
