/*
 * Parses, prints and adjusts colours. Lighten, Darken and Grey come down to Mix, which moves the
 * channels towards a target, while TurnHue goes through HSL. Adjusted colours come out opaque, as
 * alpha is not carried over.
 */
using SkiaSharp;

namespace BloomDrop.Content;

/// <summary>Colour arithmetic. An amount runs from 0, no change, to 1.</summary>
internal static class Colours
{
    // Shadows lean towards the outline's plum, since mixing in black makes colours muddy.
    private static readonly SKColor Shade = new(0xff4a3347);
    private static readonly SKColor LockedWash = new(0xffcfc6cf);

    public static SKColor Parse(string text) =>
        SKColor.TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is no colour");

    public static string Hex(this SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";

    public static SKColor Lighten(this SKColor colour, double amount) => colour.Mix(SKColors.White, amount);

    public static SKColor Darken(this SKColor colour, double amount) => colour.Mix(Shade, amount);

    public static SKColor Grey(this SKColor colour, double amount)
    {
        // The weights add up to 1, so the sum fits a byte. Pure red gives 76.5, cut to 76, and
        // with 0.3 of the wash ends as #737173 at amount 1.
        var brightness = (byte)(0.3 * colour.Red + 0.59 * colour.Green + 0.11 * colour.Blue);
        return colour.Mix(new SKColor(brightness, brightness, brightness).Mix(LockedWash, 0.3), amount);
    }

    public static SKColor TurnHue(this SKColor colour, double degrees)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        // In C# % keeps the sign, so 360 is added and the remainder taken again: hue 10 turned by
        // -30 gives -20, then 340.
        return SKColor.FromHsl((float)((hue + degrees) % 360 + 360) % 360, saturation, lightness);
    }

    public static SKColor Mix(this SKColor from, SKColor to, double amount)
    {
        // Amounts beyond 0 to 1 overshoot the target, and the clamp holds them within a byte.
        byte Channel(byte a, byte b) => (byte)Math.Clamp(Math.Round(a + (b - a) * amount), 0, 255);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }
}
