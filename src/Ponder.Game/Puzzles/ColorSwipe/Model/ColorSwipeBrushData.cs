namespace Ponder.Puzzles.ColorSwipe;

/// <summary>A brush at the start of a level. Line 0 is the bottom one.</summary>
public readonly record struct ColorSwipeBrushData(int brushColor, int line, int column);
