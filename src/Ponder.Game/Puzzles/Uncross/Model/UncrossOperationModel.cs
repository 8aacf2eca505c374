namespace Ponder.Puzzles.Uncross;

/// <summary>A drag as undo needs it: the point, and where it lay before.</summary>
public readonly record struct UncrossOperationModel(int movePointIndex, Vector2 moveBeginPos);
