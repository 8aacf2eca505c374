namespace Ponder.Puzzles.Windowless;

/// <summary>One level as its file stores it.</summary>
/// <param name="lstTargetGrid">The targets. A target's place in this list is its colour.</param>
/// <param name="lstGuideData">For each step of the guide, the cells to paint.</param>
public sealed record ShikakuLevelData(
    int width,
    int height,
    List<ShikakuTargetGridData> lstTargetGrid,
    List<List<ShikakuGridPosition>>? lstGuideData = null);
