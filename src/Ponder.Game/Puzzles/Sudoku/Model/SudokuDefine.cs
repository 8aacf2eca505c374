namespace Ponder.Puzzles.Sudoku;

/// <summary>The measures of the board, and the times that earn stars.</summary>
public static class SudokuDefine
{
    public const int NODE_EDGE = 64;

    /// <summary>The first draw of a board gives it this many more cells in each frame, taking no touch until it is whole.</summary>
    public const int RENDER_CELLS_A_FRAME = 9;

    /// <summary>Progress is saved from this many seconds on the clock.</summary>
    public const int SAVE_START_TIME = 15;

    public static int GetGameStar(GameMode mode, int seconds) =>
        StarTimes(mode) is not var (three, two) ? 1 : seconds <= three ? 3 : seconds <= two ? 2 : 1;

    public static int GetStarNeedTime(GameMode mode, int star) => StarTimes(mode) is not var (three, two) ? 1 : star >= 3 ? three : two;

    private static (int Three, int Two)? StarTimes(GameMode mode) => mode switch
    {
        GameMode.EASY => (300, 900),
        GameMode.NORMAL => (600, 1800),
        GameMode.HARD => (900, 1800),
        GameMode.ELITE => (1200, 2400),
        _ => null,
    };
}
