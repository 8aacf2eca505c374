namespace Ponder.Puzzles.Windowless;

/// <summary>How a target stands: whether its rule is met, and how many cells have its colour.</summary>
public readonly record struct ShikakuTargetGridModel(bool fillComplete, int fillCount);
