using SkiaSharp;

namespace BloomDrop.Engine.Tests;

/// <summary>Draws what a camera shows through a painter, as the GL would take it or one by one, to compare the two.</summary>
internal static class RunDrawing
{
    /// <summary>
    /// The camera's middle into the middle of a square of pixels, and how many operations a recording of the drawing
    /// holds.
    /// </summary>
    public static (byte[] Pixels, int Operations) Draw(DrawList list, Camera camera, int side, bool isOnGpu)
    {
        var toPixels = SKMatrix.CreateScaleTranslation(1, -1, (side - Screen.Width) / 2, (side + Screen.Height) / 2);
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(new SKRect(0, 0, side, side));
        recording.SetMatrix(toPixels);
        list.Draw(camera, new Painter(recording, isOnGpu));
        using var picture = recorder.EndRecording();

        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
        }

        return (bitmap.Bytes, picture.ApproximateOperationCount);
    }

    /// <summary>
    /// Asserts that every channel of every pixel lies within a few levels of what was expected, where the two ways of
    /// drawing sample a little differently; counts the expected pixels that are inked, and that are strongly red and
    /// strongly blue.
    /// </summary>
    public static (int Inked, int Red, int Blue) AssertAlike(byte[] expected, byte[] actual, byte strong = 200)
    {
        const int tolerance = 8;
        var (inked, red, blue) = (0, 0, 0);
        for (var i = 0; i < expected.Length; i += 4)
        {
            inked += expected[i + 3] > 0 ? 1 : 0;
            (red, blue) = (red + (expected[i] > strong ? 1 : 0), blue + (expected[i + 2] > strong ? 1 : 0));
            for (var channel = 0; channel < 4; channel++)
                Assert.InRange(actual[i + channel] - expected[i + channel], -tolerance, tolerance);
        }

        return (inked, red, blue);
    }

    /// <summary>A PNG of so many pixels, red on its left half and blue on its right, or the other way round.</summary>
    public static byte[] RedAndBlue(int width, int height, bool mirrored = false)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(0, 0, width / 2f, height, mirrored ? blue : red);
            canvas.DrawRect(width / 2f, 0, width / 2f, height, mirrored ? red : blue);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
