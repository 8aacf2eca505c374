namespace Ponder.Puzzles.Sudoku;

/// <summary>How a unique rectangle is broken.</summary>
public enum UniqueType
{
    TYPE_NONE,

    /// <summary>One corner has other notes, and must be one of those.</summary>
    TYPE_1,

    /// <summary>Two corners have the same one extra note, and one of them must be it.</summary>
    TYPE_2,

    /// <summary>The extra notes of two corners act as one cell of a subset.</summary>
    TYPE_3,

    /// <summary>One of the two digits must be in the roof, so the other cannot.</summary>
    TYPE_4,
}
