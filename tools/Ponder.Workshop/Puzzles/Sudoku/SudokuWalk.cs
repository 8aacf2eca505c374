using Ponder.Puzzles.Sudoku;
using Board = Ponder.Puzzles.Sudoku.Sudoku;

namespace Ponder.Workshop.Puzzles.Sudoku;

/// <summary>What a player who takes nothing but tips is shown.</summary>
public static class SudokuWalk
{
    /// <summary>The shipped levels, easiest first.</summary>
    public static IEnumerable<SudokuLevel> Levels(params GameMode[] modes) =>
        modes.SelectMany(mode => LevelFiles.Read(GameName.SUDOKU, mode)).Select(SudokuLevel.Parse);

    /// <summary>The explained steps, up to the solved board or the first tip that could only give a cell away.</summary>
    public static IEnumerable<ISolution> Steps(SudokuLevel level)
    {
        var board = new Board(level.Code);
        while (true)
        {
            switch (SudokuHelp.For(board, level))
            {
                case SudokuHelp.Step { Solution: var step }:
                    yield return step;
                    board = step.solvedSudoku.Clone();
                    break;
                case SudokuHelp.MissingNotes missing:
                    missing.Cells.ForEach(board.AutoCandidate);
                    break;
                default:
                    yield break;
            }
        }
    }

    /// <summary>The first such step in the shipped levels.</summary>
    public static ISolution Example(Func<ISolution, bool> match, GameMode mode = GameMode.ELITE) =>
        Levels(mode).SelectMany(Steps).First(match);
}
