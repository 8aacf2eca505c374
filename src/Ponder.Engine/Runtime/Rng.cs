namespace Ponder.Engine.Runtime;

/// <summary>The game's random numbers, from the host's source.</summary>
public static class Rng
{
    public static Random Source => App.Host.Random;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives
    /// its lower bound.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
