namespace Ponder.Puzzles.Windowless;

/// <summary>A tile's place and rotation in the solution.</summary>
public readonly record struct HintData(int x, int y, int rotation);
