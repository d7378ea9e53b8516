/*
 * Draws evenly from a list that must not be empty, so repeating an item raises its odds.
 */
namespace Vardel.Harness;

public static class RandomExtensions
{
    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static bool OneIn(this Random random, int odds) => random.Next(odds) == 0;
}
