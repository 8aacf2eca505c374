namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>One cell of a level.</summary>
/// <param name="color">Its colour in the solution, from 1.</param>
/// <param name="isStart">Whether it has that colour from the start.</param>
public sealed record FoldingBlocksGridData(int x, int y, int color, Direction direction, bool isStart);
