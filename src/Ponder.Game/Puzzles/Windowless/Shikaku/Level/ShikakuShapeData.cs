namespace Ponder.Puzzles.Windowless;

/// <summary>A line that a region may have to follow, as rows of cells: whether each belongs to it, and its links.</summary>
public sealed record ShikakuShapeData(int width, int height, int[][] lstGridData, ShikakuGridLinkFlag[][] lstGridLinkFlag);
