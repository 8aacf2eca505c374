namespace Ponder.Workshop.Puzzles.Escape;

/// <summary>A bar on the generator's board, whose door is always on the right.</summary>
/// <param name="IsUpright">Whether it slides up and down.</param>
/// <param name="Lane">Its column if it is upright, and else its row.</param>
/// <param name="Offset">How far along its lane it starts.</param>
/// <param name="Length">Its number of cells.</param>
public readonly record struct Bar(bool IsUpright, int Lane, int Offset, int Length)
{
    public const int Side = 6;

    public IEnumerable<Cell> Cells => Enumerable.Range(Offset, Length).Select(CellAt);

    /// <summary>Its cells as a bit for each.</summary>
    public ulong Mask => Cells.Aggregate(0UL, (mask, cell) => mask | (1UL << cell.ToIndex(Side)));

    private Cell CellAt(int along) => IsUpright ? new Cell(Lane, along) : new Cell(along, Lane);
}
