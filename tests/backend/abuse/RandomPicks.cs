/*
 * Draws an element with equal chance; an empty sequence throws.
 */
namespace BloomDrop.Backend.Tests;

internal static class RandomPicks
{
    public static T Pick<T>(this Random random, IEnumerable<T> choices) =>
        choices.ElementAt(random.Next(choices.Count()));
}
