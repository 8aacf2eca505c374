/*
 * Draws every result from the caller's Random, so its seed settles them.
 */
namespace Ponder.Workshop;

/// <summary>What generators keep asking of their random source.</summary>
public static class RandomPicks
{
    /// <summary>
    /// An empty list throws, as Next(0) gives 0.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// NextDouble stays below 1, so 1 always succeeds and 0 never.
    /// </summary>
    public static bool Chance(this Random random, double probability) => random.NextDouble() < probability;

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        // Shuffle works in place; the copy keeps the caller's order intact.
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }
}
