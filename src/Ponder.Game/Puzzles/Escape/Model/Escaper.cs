namespace Ponder.Puzzles.Escape;

/// <summary>A bar in play.</summary>
public sealed class Escaper(EscapeCell start)
{
    public int index => start.idx;

    public bool escape => start.escape;

    public MoveDirection direction => start.direction;

    public EscapeColor color =>
        escape ? EscapeColor.Red : direction == MoveDirection.Horizontal ? EscapeColor.Yellow : EscapeColor.Green;

    public IReadOnlyList<int> rawBlockIdxs => start.data;

    /// <summary>The cells that it lies on now, ascending.</summary>
    public IReadOnlyList<int> curBlockIdxs { get; internal set; } = start.data;

    /// <summary>The difference between the numbers of two cells next to each other on its axis.</summary>
    public int Stride => start.data[1] - start.data[0];
}
