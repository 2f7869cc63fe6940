/*
 * Checks what reaches the screen, and what the engine can tell about it without drawing. Most
 * tests build a small tree from YAML and then read single pixels with PixelAt, in world units from
 * the middle with y upwards, or list Renderer.VisibleWidgets in drawing order. The test of hidden
 * pictures instead compares the frame in which a picture was last drawn with the current one, so
 * it has to step between two captures. The last test reads Widget.Look, a value that must change
 * whenever a setting alters the drawing.
 */
using SkiaSharp;

namespace BloomDrop.Engine.Tests;

public sealed class RenderingTests : WorldTest
{
    [Fact]
    public void Pictures_have_their_design_size_and_are_filled_and_clipped()
    {
        var root = Make("""
            children:
              - { Box: {}, size: 2000, color: blue }
              - { name: Half, sprite: Kit/red, Sprite: { fill: 0.5 }, at: [0, 100] }
              - { clip: 10, children: [{ sprite: Kit/red }] }
            """);

        // The fill cuts what is drawn and not the size, which stays that of the whole picture.
        Assert.Equal(new Vector2(40, 20), root.Find("Half")!.Get<Sprite>()!.Size);
        // Half a fill leaves x -20 to 0 of the 40 wide sprite, so -10 is red and 10 shows the blue
        // box behind.
        Assert.Equal([SKColors.Red, SKColors.Blue], [PixelAt(-10, 100), PixelAt(10, 100)]);
        // The clip of 10 reaches 5 to either side, so x 10 is blue although the sprite itself
        // would reach 20.
        Assert.Equal([SKColors.Red, SKColors.Blue], [PixelAt(0, 0), PixelAt(10, 0)]);
    }

    [Fact]
    public void A_missing_sprite_draws_nothing_but_can_be_noticed()
    {
        Make("{ sprite: Kit/red, size: 50 }").Get<Sprite>()!.SpriteName = "green";
        Camera.Background = Color.Black;

        Assert.Equal(SKColors.Black, PixelAt(0, 0));
        // The widget still counts as visible, and its defect names the full path, although just
        // the last part of it was set.
        Assert.Contains("Kit/green", Assert.Single(Renderer.VisibleWidgets()).Defect);
    }

    [Fact]
    public void A_fading_figure_shows_one_face_and_no_layer_through_another()
    {
        Camera.Background = Color.Black;
        var figure = Make("""
            Figure: {}
            alpha: 0.5
            children:
              - { Box: {}, size: 100, color: blue }
              - { name: face_0, Box: {}, size: 100, color: blue }
              - { name: face_1, sprite: Kit/red }
            """).Get<Figure>()!;

        figure.Face = 1;
        // There is no face_9, so face_1 must stay.
        figure.Face = 9;

        var pixel = PixelAt(0, 0);
        // The figure must fade as a whole: if its parts faded one by one, the blue box would show
        // through the half clear red. Red itself comes to half of 255, about 127, over black.
        Assert.Equal(0, pixel.Blue);
        Assert.InRange(pixel.Red, 126, 129);
    }

    [Theory]
    [InlineData(MaskInteraction.None, "0000ff", "0000ff")]
    [InlineData(MaskInteraction.VisibleInsideMask, "0000ff", "000000")]
    [InlineData(MaskInteraction.VisibleOutsideMask, "ff0000", "0000ff")]
    public void A_masked_figure_keeps_inside_or_outside_the_picture_of_the_mask_above_it(
        MaskInteraction interaction, string inside, string outside)
    {
        Camera.Background = Color.Black;
        var root = Make("""
            sprite: Kit/red
            Mask: {}
            children: [{ Figure: {}, children: [{ Box: {}, size: 100, color: blue }] }]
            """);
        root.GetInChildren<Figure>()!.MaskInteraction = interaction;

        // The mask's sprite reaches 20 to either side and the blue box 50, so x 0 lies inside the
        // mask and x 30 outside it, both within the box. Where the figure is cut away inside, the
        // red sprite of the mask shows; outside, the black background does.
        Assert.Equal([SKColor.Parse(inside), SKColor.Parse(outside)], [PixelAt(0, 0), PixelAt(30, 0)]);
    }

    [Fact]
    public void What_is_drawn_follows_every_change_among_children_of_which_some_are_inactive()
    {
        var root = Make("""
            children:
              - name: Shelf
                children:
                  - { name: A, Box: {}, size: 10 }
                  - { name: B, Box: {}, size: 10, active: false }
                  - { name: C, Box: {}, size: 10 }
              - { name: Other }
            """);
        // Has to reach inactive nodes too, as B and A are switched on through it.
        Node At(string name) => root.Find(name)!;
        var shelf = At("Shelf");
        // Lists the widgets once before any change, so that the cases test an update and not a
        // first look.
        Assert.Equal("A C", Drawn());

        (string Change, Action Apply, string Expected)[] cases =
        [
            ("one switched on", () => At("B").SetActive(true), "A B C"),
            ("one switched off", () => At("A").SetActive(false), "B C"),
            ("one put first", () => At("C").SiblingIndex = 0, "C B"),
            ("one made", () => new Node("D", shelf).Add<Box>().Size = new(10, 10), "C B D"),
            ("one moved away", () => At("B").SetParent(At("Other")), "C D B"),
            ("one destroyed", () => At("D").DestroyNow(), "C B"),
            ("one moved back", () => At("B").SetParent(shelf), "C B"),
            ("the first switched on again", () => At("A").SetActive(true), "C A B"),
        ];
        // Each case starts from what the last one left. Putting C first gives C, A, B with A
        // switched off; B then leaves and comes back at the end, which is why A, switched on last,
        // appears between C and B.
        foreach (var (change, apply, expected) in cases)
        {
            apply();
            Assert.True(expected == Drawn(), $"{change}: {Drawn()}");
        }

        // The names come in drawing order, so a wrong place among the siblings fails as surely as
        // a missing widget.
        string Drawn() => string.Join(' ', Renderer.VisibleWidgets().Select(widget => widget.Node.Name));
    }

    [Fact]
    public void A_camera_draws_its_layers_into_a_picture_and_not_onto_the_screen()
    {
        var root = Make("""
            children:
              - { Camera: { layers: [3] }, at: [5000, 0] }
              - { layer: 3, at: [5000, 30], children: [{ sprite: Kit/red }] }
              - { picture: "", at: [100, 0] }
            """);
        (Camera.Layers, Camera.Background) = ([0], Color.Black);

        // The sprite is 30 above the second camera, so it must appear 30 above the middle of the
        // texture, at (100, 30). Had that camera drawn onto the screen as well, (0, 30) would be
        // red.
        root.GetInChildren<Texture>()!.Picture = root.GetInChildren<Camera>()!.DrawIntoPicture(new Vector2(100));

        Assert.Equal([SKColors.Red, SKColors.Black], [PixelAt(100, 30), PixelAt(0, 30)]);
    }

    /// <summary>
    /// The first row hides what lies below. Each other row breaks one condition: a file that might
    /// be see-through, some alpha, a turn, too little height, half a fill, or a clip smaller than
    /// the screen.
    /// </summary>
    [Theory]
    [InlineData("{ name: Cover, picture: '', size: [720, 1560] }", true, true)]
    [InlineData("{ name: Cover, picture: '', size: [720, 1560] }", false, false)]
    [InlineData("{ name: Cover, picture: '', size: [720, 1560], alpha: 0.9 }", true, false)]
    [InlineData("{ name: Cover, picture: '', size: [720, 1560], turn: 5 }", true, false)]
    [InlineData("{ name: Cover, picture: '', size: [720, 400] }", true, false)]
    [InlineData("{ name: Cover, picture: '', size: [720, 1560], Texture: { fill: 0.5 } }", true, false)]
    [InlineData("{ clip: [720, 400], children: [{ name: Cover, picture: '', size: [720, 1560] }] }", true, false)]
    public void An_opaque_picture_over_the_whole_screen_leaves_what_it_hides_undrawn(
        string cover, bool isOpaque, bool hides)
    {
        var root = Make($$"""
            children:
              - { name: Under, picture: "", size: 300 }
              - { Camera: { order: 10, layers: [1] } }
              - { layer: 1, children: [{ name: Beside, picture: "", size: 300 }, {{cover}}] }
            """);
        // Leaves Under to the main camera, while Beside and the cover belong to the second one, of
        // order 10. The cover must therefore hide what another camera draws as well as what its
        // own does.
        Camera.Layers = [0];
        var pictures = new[] { ("Under", false), ("Beside", false), ("Cover", isOpaque) }
            .Select(each => (EncodedPicture)(root.Find(each.Item1)!.Get<Texture>()!.Picture = Solid(each.Item2)))
            .ToArray();

        // A picture is known to be opaque once it is decoded, which its first drawing does.
        Renderer.Capture();
        // Moves on to a new frame, so that LastDrawn from the first capture no longer equals
        // Time.Frame.
        Host.Step();
        Renderer.Capture();

        // The cover itself must be drawn in either case; otherwise two undrawn pictures would
        // prove nothing.
        Assert.Equal(Time.Frame, pictures[2].LastDrawn);
        Assert.Equal([!hides, !hides], pictures[..2].Select(picture => picture.LastDrawn == Time.Frame));
    }

    [Fact]
    public void Every_setting_that_changes_how_a_widget_draws_changes_its_look_and_a_live_picture_has_none()
    {
        var red = Make("{ sprite: Kit/red }").Get<Sprite>()!;
        var label = new Node().Add<Label>();
        var texture = new Node().Add<Texture>();
        var box = new Node().Add<Box>();
        (label.Text, texture.Picture, box.Size) = ("a", red.Picture, new Vector2(50));
        (Widget Widget, string Setting, Action Change)[] cases =
        [
            (label, "text", () => label.Text = "b"),
            (label, "font size", () => label.FontSize = 40),
            (label, "alignment", () => label.Align = TextAlign.Right),
            (label, "effect", () => label.Effect = TextEffect.Outline),
            (label, "effect colour", () => label.EffectColor = Color.White),
            (label, "effect size", () => label.EffectSize = 9),
            (label, "box", () => label.Size = new Vector2(300, 80)),
            (label, "pivot", () => label.Pivot = Pivot.Left),
            (red, "sprite", () => red.SpriteName = "green"),
            (texture, "picture", () => texture.Picture = Make("{ sprite: Kit/green }").Get<Sprite>()!.Picture),
            (texture, "fill", () => texture.Fill = 0.5f),
            (texture, "fill kind", () => texture.FillKind = FillKind.FromTop),
            (texture, "mirroring", () => texture.FlipX = true),
            (texture, "turning over", () => texture.FlipY = true),
            (texture, "tiling", () => texture.Tiled = true),
            (texture, "fit", () => texture.Fit = new Vector2(10)),
            (texture, "size", () => texture.Size = new Vector2(7, 9)),
            (box, "radius", () => box.Radius = 8),
            (box, "outline", () => box.Outline = Color.Black),
            (box, "outline width", () => box.OutlineWidth = 1),
        ];

        // Changes to one widget pile up, so each case compares with the look just before it. A new
        // case needs a value that differs from the one the widget already has.
        foreach (var (widget, setting, change) in cases)
        {
            var before = widget.Look;
            // Two readings with no change between them must be equal, or the check below would
            // pass for any setting at all.
            Assert.Equal(before, widget.Look);
            change();
            Assert.True(widget.Look is { } after && after != before, $"{setting} left the look as it was");
        }

        var camera = new Node().Add<Camera>();
        // What a camera draws can change while the texture's settings stay the same, so no look
        // could stand for it and null is expected.
        texture.Picture = camera.DrawIntoPicture(new Vector2(10));
        Assert.Null(texture.Look);
        Assert.Null(new Node().Add<Line>().Look);
    }

    /// <summary>A blue picture, from a file that has no see-through pixel or from one that might.</summary>
    private static Picture Solid(bool isOpaque)
    {
        using var bitmap = new SKBitmap(100, 100);
        bitmap.Erase(SKColors.Blue);
        // Both files are plain blue, so the pixels do not differ in opacity; the format does. JPEG
        // has no alpha channel, while a PNG may have one.
        using var encoded = isOpaque
            ? bitmap.Encode(SKEncodedImageFormat.Jpeg, 90)
            : bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.Decode("solid", encoded.ToArray())!;
    }
}
