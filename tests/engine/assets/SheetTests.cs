/*
 * Draws one picture from bundles built in memory and reads the screen to tell whether its own
 * pixels or its small copy on a sheet were used. Write packs the picture with a sheet, Show puts
 * it on a new node at a given scale and turn, and the colour in the middle gives the answer. Other
 * cases leave the sheet out, make it unreadable, or place the copy outside it.
 */
using SkiaSharp;

namespace BloomDrop.Engine.Tests;

/// <summary>
/// A red picture, 100 across, whose small copy on its sheet is blue and 50 across. The sheet is green beyond the
/// copy's clear border, so green on the screen means that a draw took more of the sheet than its copy.
/// </summary>
public sealed class SheetTests : WorldTest
{
    private const string Dot = "Ball/dot.png";
    private const int Copy = 50;

    public SheetTests() => Camera.Background = Color.Black;

    /// <summary>
    /// The picture is 100 across, so scale 0.5 needs exactly the 50 pixels of the copy, while 0.52
    /// needs 52 and has to use the picture itself.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0f, "blue")]
    [InlineData(0.4f, 30f, "blue")]
    [InlineData(0.5f, 45f, "blue")]
    [InlineData(0.52f, 0f, "red")]
    [InlineData(1f, 10f, "red")]
    public void A_picture_is_drawn_from_its_copy_while_that_is_large_enough(float scale, float turn, string seen)
    {
        using var bundle = Bundle.FromBytes(Write(Sheet()));
        Show(bundle, scale, turn);

        using var screen = SKBitmap.Decode(Renderer.Capture());
        var middle = screen.GetPixel(screen.Width / 2, screen.Height / 2);
        Assert.Equal(seen == "blue" ? SKColors.Blue : SKColors.Red, middle);
        Assert.DoesNotContain(screen.Pixels, pixel => pixel.Green > 0);

        // The copy's clear border is drawn outside its box, and fades the edge instead of showing as a line.
        var edge = screen.GetPixel(screen.Width / 2 + (int)(50 * scale) - 1, screen.Height / 2);
        // Looks at the last column inside the right edge: at scale 0.4 the half width is 20, so it
        // is 19 to the right of the middle. A turned picture has no upright edge there and is let
        // through.
        Assert.True(turn != 0 || edge.Alpha == 255 && edge.Blue + edge.Red > 200, $"edge {edge}");
    }

    [Fact]
    public void A_picture_without_a_copy_draws_itself_at_any_size_even_none()
    {
        var writer = new BundleWriter();
        writer.AddPicture(Dot, Png(200, 200, SKColors.Red), new PictureInfo(100, 100));
        using var bundle = Bundle.FromBytes(writer.ToBytes());
        Show(bundle, 0, 0);
        // At scale zero nothing covers the black background, and drawing must not fail either.
        Assert.Equal(SKColors.Black, PixelAt(0, 0));

        Show(bundle, 0.4f, 0);
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void A_sheet_that_cannot_be_read_leaves_its_pictures_to_draw_themselves()
    {
        // The bundle still opens with these bytes in place of a PNG; only the drawing falls back
        // to the picture.
        using var bundle = Bundle.FromBytes(Write("not a picture"u8.ToArray()));
        Show(bundle, 0.4f, 0);

        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void A_sheet_that_has_no_room_for_a_copy_is_a_damaged_bundle()
    {
        // The copy would run from 30 to 80 on a sheet 64 across, which is refused when the bundle
        // is opened, before anything is drawn.
        var outside = Write(Sheet(), [30, 30, Copy, Copy]);

        Assert.Throws<InvalidDataException>(() => Bundle.FromBytes(outside));
    }

    private static void Show(Bundle bundle, float scale, float turn)
    {
        var texture = new Node("dot") { LocalScale = new Vector2(scale), Rotation = turn }.Add<Texture>();
        texture.Picture = bundle.Load<Picture>(Dot);
    }

    private static byte[] Write(byte[] sheet, int[]? place = null)
    {
        var writer = new BundleWriter();
        // The PNG has 200 pixels a side but is recorded as 100, and the scales in the tests apply
        // to the recorded size.
        writer.AddPicture(Dot, Png(200, 200, SKColors.Red), new PictureInfo(100, 100));
        writer.AddSheet("Sheets/Ball.png", sheet, 64, 64, new Dictionary<string, int[]>
        {
            [Dot] = place ?? [BundleWriter.SheetPadding, BundleWriter.SheetPadding, Copy, Copy],
        });
        return writer.ToBytes();
    }

    private static byte[] Sheet()
    {
        using var bitmap = new SKBitmap(64, 64);
        // The inner block disposes the canvas before the bitmap is encoded below.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Lime);
            var border = BundleWriter.SheetPadding;
            // Clear mode erases the green to transparent; painting a transparent colour in the
            // normal mode would leave it as it was.
            using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
            // The cleared square is the copy plus its border on both sides. It must stay smaller
            // than the 64-pixel sheet, so the padding has to be below 7 for any green to remain.
            canvas.DrawRect(SKRect.Create(0, 0, Copy + 2 * border, Copy + 2 * border), clear);
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(SKRect.Create(border, border, Copy, Copy), blue);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static byte[] Png(int width, int height, SKColor color)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
