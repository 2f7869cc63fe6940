/*
 * Runs a function called in an expression, taking its arguments as text and returning text. Call
 * handles colours, gradients and picking, and hands every other name to Calculate with its
 * arguments parsed as numbers. Failures there are FormatExceptions, which Family.Fill turns into a
 * mistake at the YAML source.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace BloomDrop.Content;

/// <summary>The functions that an <see cref="Expression"/> can call. Angles are in degrees.</summary>
internal static class Functions
{
    public static string Call(string name, List<string> arguments, IReadOnlyDictionary<string, string> values)
    {
        // An argument may name a value, such as a palette entry; a text that is no such name is
        // parsed as a colour itself.
        SKColor Colour(string text) => Colours.Parse(values.GetValueOrDefault(text, text));

        // Name and argument count must both fit. Pick drops the index's sign and fraction and
        // wraps around: pick(4, a, b, c) takes 4 % 3 = 1 and returns b.
        return (name, arguments) switch
        {
            ("lighten", [var colour, var amount]) => Colour(colour).Lighten(Numbers.Parse(amount)).Hex(),
            ("darken", [var colour, var amount]) => Colour(colour).Darken(Numbers.Parse(amount)).Hex(),
            ("mix", [var from, var to, var amount]) => Colour(from).Mix(Colour(to), Numbers.Parse(amount)).Hex(),
            ("hue", [var colour, var degrees]) => Colour(colour).TurnHue(Numbers.Parse(degrees)).Hex(),
            ("shaded", [var colour]) => Gradient(name, Tones(Colour(colour))),
            ("linear" or "across" or "radial", [_, _, ..]) => Gradient(name, arguments.Select(Colour)),
            ("glow", [var colour]) => Gradient(name, [Colour(colour), Colour(colour)]),
            ("pick", [var index, _, ..]) => arguments[1 + (int)Math.Abs(Numbers.Parse(index)) % (arguments.Count - 1)],
            _ => Numbers.Text(Calculate(name, arguments.ConvertAll(Numbers.Parse))),
        };
    }

    /// <summary>
    /// Working in half turns keeps sin(180) at exactly 0. Round takes halves to the even number, so
    /// 2.5 gives 2.
    /// </summary>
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
        // The same seed gives the same fraction, so random(7, 0, 20) is twice random(7, 0, 10).
        // Two bytes of the hash are used, and both 0 and 1 can occur.
        var hash = MD5.HashData(BitConverter.GetBytes(seed));
        return BitConverter.ToUInt16(hash) / (double)ushort.MaxValue;
    }

    // A gradient stays a plain value that can be passed on and recoloured; Definitions makes it at the end.
    private static string Gradient(string kind, IEnumerable<SKColor> colours) =>
        $"{kind}({string.Join(' ', colours.Select(Colours.Hex))})";

    private static SKColor[] Tones(SKColor colour) => [colour.Lighten(0.45), colour, colour.Darken(0.18)];
}
