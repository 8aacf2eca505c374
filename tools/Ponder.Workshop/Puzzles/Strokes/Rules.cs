namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>The rules that a level may have beyond plain lines.</summary>
[Flags]
public enum Rules
{
    None = 0,
    Arrows = 1,
    Doubles = 2,
    DoubleArrows = 4,
    Transfers = 8,
    Flips = 16,
}
