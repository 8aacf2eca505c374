namespace Ponder.Puzzles.Sudoku;

/// <summary>The techniques from the easiest to the hardest, which is the order in which they are tried.</summary>
public enum SolutionType
{
    FULL_HOUSE = 1,
    NAKED_SINGLE,
    HIDDEN_SINGLE,
    LOCKED_CANDIDATES,
    SUBSETS,
    X_WING,
    SKYSCRAPER,
    STRING_KITE,
    TURBOT_FISH,
    EMPTY_RECTANGLE,
    W_WING,
    XY_WING,
    XYZ_WING,
    UNIQUE,
}
