namespace Ponder.Puzzles.Sudoku;

/// <summary>One technique and, once <see cref="Solve"/> has succeeded, the step that it found.</summary>
public interface ISolution
{
    SolutionType solutionType { get; }

    string solutionName { get; }

    /// <summary>Whether the step places a digit. Otherwise it removes notes.</summary>
    bool canElicitNum { get; }

    /// <summary>The board before the step.</summary>
    Sudoku rawSudoku { get; }

    /// <summary>The board after the step.</summary>
    Sudoku solvedSudoku { get; }

    SolutionChain chain { get; }

    /// <summary>Searches for a step, leaving the board as it is.</summary>
    bool Solve(Sudoku sudoku);
}
