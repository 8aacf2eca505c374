namespace Ponder.Puzzles.Windowless;

/// <summary>A place or a size on a laser board.</summary>
public readonly record struct Point2D(int x, int y);
