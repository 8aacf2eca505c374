namespace Ponder.Puzzles.MazeDash;

/// <summary>A decoration. It is kept with its level, and drawn by nothing.</summary>
public sealed record MazeDashLevelDecorationData(int decorationType, Position2D decorationPos);
