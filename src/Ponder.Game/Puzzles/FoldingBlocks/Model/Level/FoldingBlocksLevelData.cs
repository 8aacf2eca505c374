namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>One level as its file stores it.</summary>
/// <param name="dicGrids">The cells by <see cref="FoldPlace.GetGridKey"/>. Their order decides which colour a tip solves.</param>
/// <param name="lstGuideData">The guide's steps; absent or empty on ordinary levels.</param>
public sealed record FoldingBlocksLevelData(
    FoldingBlocksLevelType levelType,
    int width,
    int height,
    OrderedDictionary<string, FoldingBlocksGridData> dicGrids,
    List<FoldingBlocksGuideData>? lstGuideData = null);
