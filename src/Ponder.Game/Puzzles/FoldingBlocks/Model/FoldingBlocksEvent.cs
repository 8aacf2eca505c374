namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>What the folding model announces.</summary>
public enum FoldingBlocksEvent
{
    GAME_STATE_CHANGE,
}
