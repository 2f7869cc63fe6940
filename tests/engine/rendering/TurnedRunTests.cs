using SkiaSharp;

namespace BloomDrop.Engine.Tests;

/// <summary>
/// Through the GL, turned pictures drawn from copies on one sheet, such as the balls rolling in the field, go in one
/// call and look as they did drawn one by one. A turned picture drawn from its own image keeps its smoothed edges, and
/// so its call of its own.
/// </summary>
public sealed class TurnedRunTests : WorldTest
{
    private const int Side = 200;
    private const string Copied = "Ball/copied.png";
    private const string Own = "Ball/own.png";
    private const int Copy = 50;
    private static readonly Vector2[] Places = [new(-45, -45), new(45, -45), new(-45, 45), new(45, 45)];

    [Theory]
    [InlineData(Copied, 30f, 1f, true)]
    [InlineData(Copied, 75f, 0.6f, true)]
    [InlineData(Copied, 0f, 1f, true)]
    [InlineData(Own, 30f, 1f, false)]
    public void Turned_copies_of_one_sheet_go_to_the_gl_in_one_call_and_look_as_they_did_one_by_one(
        string name, float turn, float alpha, bool isOneCall)
    {
        using var bundle = Bundle.FromBytes(Write());
        for (var i = 0; i < Places.Length; i++)
        {
            var node = new Node($"ball {i}") { LocalPosition = Places[i], LocalScale = new(0.4f) };
            (node.Rotation, node.Alpha) = (turn * (i + 1), alpha);
            node.Add<Texture>().Picture = bundle.Load<Picture>(name);
        }

        var list = new DrawList();
        var (oneByOne, calls) = Draw(list, isOnGpu: false);
        var (inRun, callsInRun) = Draw(list, isOnGpu: true);

        // One by one, each picture is placed and drawn.
        Assert.Equal(isOneCall ? calls - 2 * Places.Length + 2 : calls, callsInRun);
        var (inked, _, _) = RunDrawing.AssertAlike(oneByOne, inRun);

        Assert.True(inked > Places.Length * 1000, $"only {inked} pixels drawn");
    }

    private (byte[] Pixels, int Operations) Draw(DrawList list, bool isOnGpu) =>
        RunDrawing.Draw(list, Camera, Side, isOnGpu);

    /// <summary>Two pictures 100 across, one with a copy 50 across on a sheet; each copy's edge fades.</summary>
    private static byte[] Write()
    {
        var writer = new BundleWriter();
        writer.AddPicture(Copied, Png(200, SKColors.Red), new PictureInfo(100, 100));
        writer.AddPicture(Own, Png(200, SKColors.Red), new PictureInfo(100, 100));
        var border = BundleWriter.SheetPadding;
        using var sheet = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.Transparent);
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(SKRect.Create(border, border, Copy, Copy), blue);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        writer.AddSheet("Sheets/Ball.png", png.ToArray(), 64, 64, new Dictionary<string, int[]>
        {
            [Copied] = [border, border, Copy, Copy],
        });
        return writer.ToBytes();
    }

    private static byte[] Png(int side, SKColor color)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
