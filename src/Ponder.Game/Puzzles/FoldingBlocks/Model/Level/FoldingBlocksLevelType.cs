namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The shape of a board's cells.</summary>
public enum FoldingBlocksLevelType
{
    RECT,
    TRIANGLE,
}
