namespace Ponder.Puzzles.Sudoku;

/// <summary>What two cells have in common.</summary>
[Flags]
public enum NodeRelation
{
    NONE = 0,
    SAME_NUM = 1 << 1,
    SAME_ROW = 1 << 2,
    SAME_COL = 1 << 3,
    SAME_BLOCK = 1 << 4,
}
