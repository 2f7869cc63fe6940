/*
 * Maps characters to glyphs and keeps each answer in Glyphs. On a miss, FontFor searches the fonts
 * loaded so far, then loads the preferred ones one at a time until one fits, and at last asks the
 * system. System fonts are loaded after the preferred ones have been tried, so the order of Loaded
 * keeps the preference.
 */
using System.Text;
using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// Finds, for each character, the first of the game's rounded fonts that has it, or else a system font.
/// </summary>
internal static class Fonts
{
    /// <summary>
    /// Divided out again in Find: a width of 60 at this size becomes an advance of 0.6.
    /// </summary>
    private const float MeasuringSize = 100;

    private static readonly (string Family, SKFontStyle Style)[] Preferred =
    [
        ("Quicksand", SKFontStyle.Bold),
        ("MotoyaLMaru", SKFontStyle.Normal),
        ("NanumSquareRound", SKFontStyle.Bold),
    ];

    private static readonly List<SKFont> Loaded = [];
    private static readonly Dictionary<Rune, Glyph> Glyphs = [];
    /// <summary>
    /// The next entry of Preferred to try. It moves on even if the family is missing, so none is
    /// looked up twice.
    /// </summary>
    private static int _preferredTried;

    public static Glyph Find(Rune rune)
    {
        if (Glyphs.TryGetValue(rune, out var glyph))
            return glyph;

        var font = FontFor(rune);
        var id = font.GetGlyph(rune.Value);
        var advance = font.MeasureText([id]) / MeasuringSize;
        return Glyphs[rune] = new Glyph(
            font.Typeface, id, advance, IsThin: font.Typeface.FamilyName != Preferred[0].Family);
    }

    private static SKFont FontFor(Rune rune)
    {
        while (true)
        {
            if (Loaded.Find(font => font.ContainsGlyph(rune.Value)) is { } known)
                return known;
            if (_preferredTried == Preferred.Length)
                break;

            var (family, style) = Preferred[_preferredTried++];
            if (SKFontManager.Default.MatchFamily(family, style) is { } face)
                Load(face);
        }

        var fallback = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value);
        // If no font has the character, the first loaded one stands in with its missing-glyph
        // mark.
        return fallback is not null || Loaded.Count == 0 ? Load(fallback ?? SKTypeface.Default) : Loaded[0];
    }

    private static SKFont Load(SKTypeface face)
    {
        Loaded.Add(new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None });
        return Loaded[^1];
    }
}
