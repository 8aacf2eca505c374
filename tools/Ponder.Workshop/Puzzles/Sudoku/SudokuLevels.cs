using Ponder.Puzzles.Sudoku;
using static Ponder.Puzzles.Sudoku.SolutionType;
using Board = Ponder.Puzzles.Sudoku.Sudoku;

namespace Ponder.Workshop.Puzzles.Sudoku;

/// <summary>Symmetric puzzles, graded by the hardest technique that they need and by how often they need it.</summary>
public sealed class SudokuLevels() : LevelSet(GameName.SUDOKU)
{
    private const int AnchorEvery = 8;

    /// <summary>The empty cells of the two tutorial stages, as row and column.</summary>
    /// <remarks>The first is the last of its box, where the finger that points at it hides none of the other eight.</remarks>
    private static readonly (int Row, int Col)[][] s_lessons =
    [
        [(3, 3), (1, 6), (7, 1), (4, 4)],
        [(2, 2), (1, 4), (3, 5), (2, 7), (3, 9), (4, 1), (6, 3), (7, 3), (9, 2)],
    ];

    /// <summary>Each of these is the hardest step of one stage of the last mode, however rarely chance would bring it.</summary>
    private static readonly Predicate<ISolution>[] s_anchors =
    [
        .. Enum.GetValues<SolutionType>().Where(type => type is >= X_WING and < UNIQUE)
            .Select(type => new Predicate<ISolution>(step => step.solutionType == type)),
        .. Enum.GetValues<UniqueType>().Skip(1)
            .Select(type => new Predicate<ISolution>(step => step is UniqueSolution unique && unique.uniqueType == type)),
    ];

    public override int Modes => 4;

    public override int StagesPerMode => 100;

    public override int Candidates => 3;

    public override double Ambition(Slot slot) => slot.Progress;

    public override Level? Make(Slot slot, Random random)
    {
        var grid = SudokuGrid.Full(random);
        var answer = grid.Code;
        var isLesson = slot.Mode == 0 && slot.Num <= s_lessons.Length;
        if (!isLesson)
        {
            grid.DigDownTo(slot.Mode switch { 0 => slot.Ramp(56, 36), 1 => slot.Ramp(34, 22), _ => 0 }, random);
        }
        else if (!grid.TryDig([.. s_lessons[slot.Num - 1].Select(cell => SudokuTool.GetNodeIndex(cell.Row, cell.Col))]))
        {
            return null;
        }

        var (code, solver) = (grid.Code, new Solver());
        if (!solver.Solve(new Board(code), solveAll: true, autoCandidate: true))
        {
            return null;
        }

        var hardest = solver.lstSolution.MaxBy(step => step.solutionType)!;
        if (!Suits(slot, hardest))
        {
            return null;
        }

        // The count of all steps only breaks ties.
        var times = solver.lstSolution.Count(step => step.solutionType == hardest.solutionType);
        var difficulty = (int)hardest.solutionType + (times / 100.0) + (solver.lstSolution.Count / 10_000.0);
        var key = Symmetry.Key(Board.PLACE, Board.PLACE, (x, y) => code[(y * Board.PLACE) + x] - '0', recolor: true);
        return new Level(new SudokuLevel(code, answer).ToString(), key, difficulty) { Chapter = isLesson ? slot.Num - 3 : 0 };
    }

    private static bool Suits(Slot slot, ISolution hardest) => (GameMode)slot.Mode switch
    {
        GameMode.EASY => hardest.solutionType <= NAKED_SINGLE,
        GameMode.NORMAL => hardest.solutionType == HIDDEN_SINGLE,
        GameMode.HARD => hardest.solutionType is LOCKED_CANDIDATES or SUBSETS,
        _ when slot.Num % AnchorEvery == 0 => s_anchors[(slot.Num / AnchorEvery) - 1](hardest),
        _ => hardest.solutionType >= X_WING,
    };
}
