using SkiaSharp;

namespace BloomDrop.Content;

/// <summary>The functions that an <see cref="Expression"/> can call. Angles are in degrees.</summary>
internal static class Functions
{
    // Shadows lean towards the outline's plum, since mixing in black makes colours muddy.
    private const string Shade = "#4a3347";
    private const string Light = "#ffffff";

    public static string Call(string name, List<string> arguments, IReadOnlyDictionary<string, string> values)
    {
        SKColor Colour(string text) =>
            SKColor.TryParse(values.GetValueOrDefault(text, text), out var colour)
                ? colour
                : throw new FormatException($"\"{text}\" is no colour");

        return (name, arguments) switch
        {
            ("lighten", [var colour, var amount]) => Mix(Colour(colour), Colour(Light), Numbers.Parse(amount)),
            ("darken", [var colour, var amount]) => Mix(Colour(colour), Colour(Shade), Numbers.Parse(amount)),
            ("mix", [var from, var to, var amount]) => Mix(Colour(from), Colour(to), Numbers.Parse(amount)),
            ("hue", [var colour, var degrees]) => TurnHue(Colour(colour), Numbers.Parse(degrees)),
            ("shaded", [var colour]) => Gradient("shaded", Tones(Colour(colour))),
            ("linear" or "across" or "radial", [_, _, ..]) => Gradient(name, arguments.Select(text => Hex(Colour(text)))),
            ("glow", [var colour]) => Gradient(name, [Hex(Colour(colour)), Hex(Colour(colour))]),
            ("pick", [var index, _, ..]) => arguments[1 + (int)Math.Abs(Numbers.Parse(index)) % (arguments.Count - 1)],
            _ => Numbers.Text(Calculate(name, arguments.ConvertAll(Numbers.Parse))),
        };
    }

    private static double Calculate(string name, List<double> arguments) => (name, arguments) switch
    {
        ("sin", [var degrees]) => double.SinPi(degrees / 180),
        ("cos", [var degrees]) => double.CosPi(degrees / 180),
        ("abs", [var x]) => Math.Abs(x),
        ("sqrt", [var x]) => Math.Sqrt(x),
        ("floor", [var x]) => Math.Floor(x),
        ("round", [var x]) => Math.Round(x),
        ("min", _) => arguments.Min(),
        ("max", _) => arguments.Max(),
        ("random", [var seed, var low, var high]) => low + Scatter(seed) * (high - low),
        _ => throw new FormatException($"there is no function {name} of {arguments.Count} values"),
    };

    /// <summary>A number from 0 to 1 that looks random and is the same on every machine.</summary>
    private static double Scatter(double seed)
    {
        var hash = System.Security.Cryptography.MD5.HashData(BitConverter.GetBytes(seed));
        return BitConverter.ToUInt16(hash) / (double)ushort.MaxValue;
    }

    // A gradient stays a plain value until an element is painted with it; Definitions then makes it.
    private static string Gradient(string kind, IEnumerable<string> colours) => $"{kind}({string.Join(' ', colours)})";

    private static string[] Tones(SKColor colour) =>
        [Mix(colour, SKColor.Parse(Light), 0.45), Hex(colour), Mix(colour, SKColor.Parse(Shade), 0.18)];

    private static string TurnHue(SKColor colour, double degrees)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        return Hex(SKColor.FromHsl((float)((hue + degrees) % 360 + 360) % 360, saturation, lightness));
    }

    private static string Mix(SKColor from, SKColor to, double amount)
    {
        byte Channel(byte a, byte b) => (byte)Math.Clamp(Math.Round(a + (b - a) * amount), 0, 255);
        return Hex(new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue)));
    }

    private static string Hex(SKColor colour) => $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";
}
