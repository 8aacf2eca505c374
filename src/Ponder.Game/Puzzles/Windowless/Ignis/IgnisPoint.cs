namespace Ponder.Puzzles.Windowless;

/// <summary>A point of a fire level.</summary>
public readonly record struct IgnisPoint(double x, double y);
