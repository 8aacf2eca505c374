namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>One step of a guide: the colour to fold, and which way.</summary>
public sealed record FoldingBlocksGuideData(int guideColor, Direction guideDirection);
