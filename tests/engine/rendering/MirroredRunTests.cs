using SkiaSharp;

namespace BloomDrop.Engine.Tests;

/// <summary>
/// Through the GL, pictures with a mirrored twin on their sheet, such as the village's decorations, join one run
/// whichever way they face, whole or in halves, and look as they did drawn one by one from their own images, which
/// they still are when drawn one by one.
/// </summary>
public sealed class MirroredRunTests : WorldTest
{
    private const int Side = 240;
    private const string Name = "Decorate/flag.png";

    // Left to right: drawn as it is, mirrored, mirrored showing the left of its box, as it is showing its right.
    private static readonly (Vector2 At, bool FlipX, FillKind Kind)[] Flags =
    [
        (new(-50, 50), false, FillKind.Clockwise), (new(50, 50), true, FillKind.Clockwise),
        (new(-50, -50), true, FillKind.FromLeft), (new(50, -50), false, FillKind.FromRight),
    ];

    [Fact]
    public void Pictures_facing_either_way_go_to_the_gl_in_one_run_and_look_as_they_did_from_their_own_images()
    {
        using var own = Bundle.FromBytes(Write(sheet: null));
        using var twinned = Bundle.FromBytes(Write(sheet: true));
        using var plain = Bundle.FromBytes(Write(sheet: false));

        var textures = Flags.Select((flag, i) =>
        {
            var texture = new Node($"flag {i}") { LocalPosition = flag.At }.Add<Texture>();
            (texture.FlipX, texture.FillKind) = (flag.FlipX, flag.Kind);
            texture.Fill = flag.Kind == FillKind.Clockwise ? 1 : 0.5f;
            return texture;
        }).ToList();

        (byte[] Pixels, int Operations) Draw(Bundle bundle, bool isOnGpu)
        {
            textures.ForEach(texture => texture.Picture = bundle.Load<Picture>(Name));
            return RunDrawing.Draw(new DrawList(), Camera, Side, isOnGpu);
        }

        // Drawn one by one, small and between pixels, where the smaller images made of a sheet would differ.
        textures.ForEach(texture => (texture.Node.LocalScale, texture.Node.LocalPosition) =
            (new Vector2(0.3f), texture.Node.LocalPosition * 0.3f + new Vector2(0.37f)));
        Assert.Equal(Draw(own, isOnGpu: false).Pixels, Draw(twinned, isOnGpu: false).Pixels);
        textures.ForEach(texture => (texture.Node.LocalScale, texture.Node.LocalPosition) =
            (Vector2.One, (texture.Node.LocalPosition - new Vector2(0.37f)) / 0.3f));

        var (expected, _) = Draw(own, isOnGpu: false);
        var (inRun, calls) = Draw(twinned, isOnGpu: true);
        var (_, callsWithoutTwins) = Draw(plain, isOnGpu: true);

        // Without twins, the mirrored flags break the run in three.
        Assert.True(calls < callsWithoutTwins, $"{calls} calls with twins against {callsWithoutTwins} without");
        var (inked, red, blue) = RunDrawing.AssertAlike(expected, inRun);

        // Each flag is 40 by 20, red on its left and blue on its right. The mirrored one showing the left of its box
        // shows the blue of its picture's right, as does the other half.
        Assert.InRange(inked, 2350, 2450);
        Assert.InRange(red, 750, 850);
        Assert.InRange(blue, 1550, 1650);
    }

    /// <summary>
    /// A flag 40 by 20, drawn at twice that density, red on its left and blue on its right, with or without a copy on a
    /// sheet, and with or without that copy's mirrored twin.
    /// </summary>
    private static byte[] Write(bool? sheet)
    {
        var writer = new BundleWriter();
        writer.AddPicture(Name, Flag(mirrored: false), new PictureInfo(40, 20));
        if (sheet is not { } hasTwin)
            return writer.ToBytes();

        var border = BundleWriter.SheetPadding;
        using var bitmap = new SKBitmap(new SKImageInfo(200, 48, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var copy = SKImage.FromEncodedData(Flag(mirrored: false));
            using var twin = SKImage.FromEncodedData(Flag(mirrored: true));
            canvas.DrawImage(copy, 8, 8, new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.DrawImage(twin, 96, 8, new SKSamplingOptions(SKFilterMode.Nearest));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var places = new Dictionary<string, int[]> { [Name] = hasTwin ? [8, 8, 80, 40, 96, 8] : [8, 8, 80, 40] };
        writer.AddSheet("Sheets/Decorate.png", png.ToArray(), 200, 48 + border, places, isFullSize: true);
        return writer.ToBytes();
    }

    private static byte[] Flag(bool mirrored) => RunDrawing.RedAndBlue(80, 40, mirrored);
}
