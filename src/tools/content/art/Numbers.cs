/*
 * Reads and writes numbers in the invariant culture, and reports bad ones as FormatExceptions for
 * callers to place.
 */
using System.Globalization;

namespace BloomDrop.Content;

/// <summary>Numbers as drawings write them, whatever the machine's language.</summary>
internal static class Numbers
{
    public static bool TryParse(string text, out double number) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    public static double Parse(string text) =>
        TryParse(text, out var number) ? number : throw new FormatException($"\"{text}\" is no number");

    /// <summary>Reads so many numbers; a single one stands for all of them.</summary>
    public static double[] List(string text, int count)
    {
        // Blanks and commas both separate, in any number, so "1, 2" is two numbers. An empty text
        // yields none and fails the count below.
        var numbers = Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);
        if (numbers.Length == 1)
            return [.. Enumerable.Repeat(numbers[0], count)];
        return numbers.Length == count ? numbers : throw new FormatException($"\"{text}\" should be {count} numbers");
    }

    /// <summary>
    /// Five decimals hide rounding noise: 0.1 + 0.2 is written 0.3. Adding 0.0 turns a negative
    /// zero into plain 0, so no "-0" is written.
    /// </summary>
    public static string Text(double number) =>
        double.IsFinite(number)
            ? (Math.Round(number, 5) + 0.0).ToString("0.#####", CultureInfo.InvariantCulture)
            : throw new FormatException("the result is no number; is something divided by zero?");

    public static string Text(params double[] numbers) => string.Join(' ', numbers.Select(number => Text(number)));
}
