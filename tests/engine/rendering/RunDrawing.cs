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
}
