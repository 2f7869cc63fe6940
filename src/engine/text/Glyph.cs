using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>A character in a font. The advance is for size 1; thin glyphs are thickened to match the others.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance, bool IsThin);
