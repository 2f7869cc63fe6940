using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>Where on a sheet a picture's small copy lies, its clear border not included.</summary>
internal readonly record struct SheetCopy(Sheet Sheet, SKRectI Place);
