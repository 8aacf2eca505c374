namespace Ponder.Puzzles.ColorFill;

/// <summary>One cell of a solution: its index, its snake, and its place along that snake.</summary>
public readonly record struct Grid(int idx, ColorType colorType, int pt);
