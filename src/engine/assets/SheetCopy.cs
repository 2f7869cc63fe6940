using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// Where on a sheet a picture's small copy lies, its clear border not included, and its mirrored twin of the same
/// size, if it has one. A copy at the picture's own size stands in for it only in runs of pictures drawn in one call:
/// drawn by itself, the picture draws its own image, which its smaller images are made from.
/// </summary>
internal readonly record struct SheetCopy(
    Sheet Sheet, SKRectI Place, SKRectI? Mirrored = null, bool IsFullSize = false);
