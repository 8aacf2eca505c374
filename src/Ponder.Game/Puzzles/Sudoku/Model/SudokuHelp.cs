namespace Ponder.Puzzles.Sudoku;

/// <summary>The one kind of help that a tip gives on a board.</summary>
public abstract record SudokuHelp
{
    /// <summary>Chooses the help; null on a solved board.</summary>
    /// <remarks>The order keeps the solver sound: it reads notes only once no digit is wrong and no answer lacks its note.</remarks>
    public static SudokuHelp? For(Sudoku board, SudokuLevel level)
    {
        if (level.IsSolvedBy(board))
        {
            return null;
        }

        var (wrong, wrongNotes) = (Cells(node => level.IsErrorNum(node.index, node.num)), CheckErrorCandidate(board));
        if (wrong.Count > 0 || wrongNotes.Count > 0)
        {
            return new Mistakes(wrong, wrongNotes);
        }

        var solver = new Solver();
        if (solver.TryIntuitionSolve(board))
        {
            return new Step(solver.lstSolution[^1]);
        }

        if (Cells(node => node.IsEmpty && !node.HasNote(level.AnswerAt(node.index))) is { Count: > 0 } lacking)
        {
            return new MissingNotes(lacking);
        }

        return solver.Solve(board, solveAll: false, autoCandidate: false)
            ? new Step(solver.lstSolution[^1])
            : new Reveal(Cells(node => node.IsEmpty));

        List<int> Cells(Func<SudokuNode, bool> match) => [.. board.Nodes.Where(match).Select(node => node.index)];
    }

    private static CellMap CheckErrorCandidate(Sudoku board)
    {
        var conflicts = new CellMap();
        foreach (var node in board.Nodes.Where(node => !board.Fits(node.index).Covers(node.Notes)))
        {
            conflicts.Add(node.index, node.lstCandidate.Where(note => !board.CanFill(node.index, note)));
        }

        return conflicts;
    }

    /// <summary>Digits that differ from the answer, and notes that a placed digit rules out.</summary>
    public sealed record Mistakes(List<int> Digits, CellMap Notes) : SudokuHelp;

    /// <summary>A deduction to apply and explain.</summary>
    public sealed record Step(ISolution Solution) : SudokuHelp;

    /// <summary>Empty cells whose notes leave out their answer.</summary>
    public sealed record MissingNotes(List<int> Cells) : SudokuHelp;

    /// <summary>No technique applies: one of these empty cells is given away.</summary>
    public sealed record Reveal(List<int> Cells) : SudokuHelp;
}
