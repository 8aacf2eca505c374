namespace Ponder.Puzzles.Moonie;

/// <summary>A cell of a level's stored path.</summary>
public readonly record struct HintPathInfo(int X, int Y);
