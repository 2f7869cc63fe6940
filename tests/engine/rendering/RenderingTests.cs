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

        Assert.Equal(new Vector2(40, 20), root.Find("Half")!.Get<Sprite>()!.Size);
        Assert.Equal([SKColors.Red, SKColors.Blue], [PixelAt(-10, 100), PixelAt(10, 100)]);
        Assert.Equal([SKColors.Red, SKColors.Blue], [PixelAt(0, 0), PixelAt(10, 0)]);
    }

    [Fact]
    public void A_missing_sprite_draws_nothing_but_can_be_noticed()
    {
        Make("{ sprite: Kit/red, size: 50 }").Get<Sprite>()!.SpriteName = "green";
        Camera.Background = Color.Black;

        Assert.Equal(SKColors.Black, PixelAt(0, 0));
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
        figure.Face = 9;

        var pixel = PixelAt(0, 0);
        Assert.Equal(0, pixel.Blue);
        Assert.InRange(pixel.Red, 126, 129);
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

        root.GetInChildren<Texture>()!.Picture = root.GetInChildren<Camera>()!.DrawIntoPicture(new Vector2(100));

        Assert.Equal([SKColors.Red, SKColors.Black], [PixelAt(100, 30), PixelAt(0, 30)]);
    }
}
