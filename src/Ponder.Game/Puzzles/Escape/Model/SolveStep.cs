namespace Ponder.Puzzles.Escape;

/// <summary>One drag of a hint: a bar, a direction and a number of cells.</summary>
public readonly record struct SolveStep(int escaperIndex, EscapeDirection direction, int moveStepCnt = 1);
