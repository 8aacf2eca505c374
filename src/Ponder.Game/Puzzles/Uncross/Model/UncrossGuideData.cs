namespace Ponder.Puzzles.Uncross;

/// <summary>A move of the tutorial: a point, and where to drag it, in play coordinates.</summary>
public readonly record struct UncrossGuideData(int movePointIndex, Position2D moveEndPos);
