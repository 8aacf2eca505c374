namespace Ponder.Puzzles.ColorFill;

/// <summary>The cells of a board coming in one by one, each after a delay of its own. Before time 0 they all leave together.</summary>
public sealed class CellFade(int cellCount)
{
    public const float LeaveTime = 0.2f, EnterTime = LongestDelay + FadeTime;

    private const float LongestDelay = 0.5f, FadeTime = 0.3f;

    private readonly float[] _delays = [.. Enumerable.Range(0, cellCount).Select(_ => Rng.Range(0, LongestDelay))];

    /// <summary>Runs from -<see cref="LeaveTime"/>, or from 0, to <see cref="EnterTime"/>.</summary>
    public float Time { get; set; }

    /// <summary>How much of a cell is there, from 0 to 1.</summary>
    public float ShareOf(int index) => Math.Clamp(Time < 0 ? -Time / LeaveTime : (Time - _delays[index]) / FadeTime, 0, 1);
}
