namespace Ponder.Puzzles.Escape;

/// <summary>A bar as a level holds it: its id, its axis, its cells in ascending order, and whether it is the red one.</summary>
public sealed record EscapeCell(int idx, MoveDirection direction, int[] data, bool escape, bool isFixed = false);
