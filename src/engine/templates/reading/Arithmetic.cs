/*
 * Evaluates a sum by recursive descent: Evaluate starts Sum, which reads products, which read
 * factors, and a bracket leads back to Sum. Take and Factor eat text from the front of the shared
 * _rest, and a null from a deeper level travels up as the answer.
 */
using System.Globalization;

namespace BloomDrop.Engine;

/// <summary>Works out sums such as "(600 - 40) / 2", with the four operations and brackets.</summary>
internal ref struct Arithmetic(ReadOnlySpan<char> text)
{
    private ReadOnlySpan<char> _rest = text;

    /// <summary>Null when the text is no sum.</summary>
    public static double? Evaluate(string text)
    {
        var reader = new Arithmetic(text);
        var value = reader.Sum();
        // Text left over makes the whole no sum, so "12 px" gives null although 12 was read.
        return reader._rest.IsWhiteSpace() ? value : null;
    }

    private double? Sum()
    {
        var value = Product();
        while (value is not null && Take("+-") is { } sign)
            value = sign == '+' ? value + Product() : value - Product();
        return value;
    }

    private double? Product()
    {
        var value = Factor();
        // Works from left to right, so 24 / 4 / 2 is 3. Dividing by zero gives infinity or NaN,
        // not null.
        while (value is not null && Take("*/") is { } sign)
            value = sign == '*' ? value * Factor() : value / Factor();
        return value;
    }

    private double? Factor()
    {
        if (Take("-") is not null)
            return -Factor();
        if (Take("(") is not null)
            return Sum() is { } inner && Take(")") is not null ? inner : null;

        var end = _rest.IndexOfAnyExcept("0123456789.");
        var digits = end < 0 ? _rest : _rest[..end];
        _rest = _rest[digits.Length..];
        return double.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    private char? Take(string signs)
    {
        _rest = _rest.TrimStart();
        if (_rest.IsEmpty || !signs.Contains(_rest[0]))
            return null;

        var sign = _rest[0];
        _rest = _rest[1..];
        return sign;
    }
}
