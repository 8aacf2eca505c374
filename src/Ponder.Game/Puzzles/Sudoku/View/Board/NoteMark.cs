namespace Ponder.Puzzles.Sudoku;

/// <summary>The part that a note plays in a hint.</summary>
public enum NoteMark
{
    None,

    /// <summary>It is about to be removed.</summary>
    Exclude,

    /// <summary>The argument turns on it.</summary>
    Key,

    /// <summary>It is part of the pattern.</summary>
    Elicit,
}
