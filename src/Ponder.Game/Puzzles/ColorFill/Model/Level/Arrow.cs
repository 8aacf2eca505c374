namespace Ponder.Puzzles.ColorFill;

/// <summary>An arrow on the cell with an index.</summary>
public readonly record struct Arrow(int idx, ArrowType dir);
