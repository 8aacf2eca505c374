namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>One colour of a level: its start cells, the cells that it ends up on, and the folds that lead there.</summary>
public sealed record Sheet(UInt128 Start, UInt128 Cells, Direction[] Folds)
{
    /// <summary>The number of separate patches that it ends up as.</summary>
    public int PartCount { get; init; } = 1;
}
