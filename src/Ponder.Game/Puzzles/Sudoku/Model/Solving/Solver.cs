namespace Ponder.Puzzles.Sudoku;

/// <summary>Solves as a person would: always by the easiest technique that makes progress. It never guesses.</summary>
/// <remarks>It trusts the notes, so a cell whose notes lack its answer can lead it to a wrong step.</remarks>
public sealed class Solver
{
    private static readonly SolutionType[] s_types = Enum.GetValues<SolutionType>();
    private static readonly SolutionType[] s_singles = s_types[..(int)SolutionType.HIDDEN_SINGLE];

    /// <summary>The solver's own copy of the board that it was given.</summary>
    public Sudoku rawSudoku { get; private set; } = null!;

    public List<ISolution> lstSolution { get; } = [];

    /// <summary>Answers whether it found a step or, with <paramref name="solveAll"/>, filled the board.</summary>
    /// <param name="sudoku">The board, which is left as it is.</param>
    /// <param name="solveAll">Goes on from step to step for as long as it can.</param>
    /// <param name="autoCandidate">Works from complete notes in place of the board's own.</param>
    public bool Solve(Sudoku sudoku, bool solveAll, bool autoCandidate)
    {
        Begin(sudoku);
        if (autoCandidate)
        {
            rawSudoku.AutoCandidate();
        }

        for (var board = rawSudoku; TryStep(board, isIntuition: false); board = lstSolution[^1].solvedSudoku)
        {
            if (!solveAll || lstSolution[^1].solvedSudoku.IsFull())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Finds a single that the placed digits alone show, without reading a note.</summary>
    public bool TryIntuitionSolve(Sudoku sudoku)
    {
        Begin(sudoku);
        return TryStep(rawSudoku, isIntuition: true);
    }

    /// <summary>The step that one technique finds, if it finds any.</summary>
    public static ISolution? TrySolve(Sudoku sudoku, SolutionType solutionType, bool isIntuition = false)
    {
        ISolution? technique = solutionType switch
        {
            SolutionType.FULL_HOUSE => new FullHouseSolution(),
            SolutionType.NAKED_SINGLE => new NakedSingleSolution(isIntuition),
            SolutionType.HIDDEN_SINGLE => new HiddenSingleSolution(isIntuition),
            SolutionType.LOCKED_CANDIDATES => new LockedCandidatesSolution(),
            SolutionType.SUBSETS => new SubsetsSolution(),
            SolutionType.X_WING => new XWingSolution(),
            SolutionType.SKYSCRAPER => new SkyscraperSolution(),
            SolutionType.STRING_KITE => new StringKiteSolution(),
            SolutionType.TURBOT_FISH => new TurbotFishSolution(),
            SolutionType.EMPTY_RECTANGLE => new EmptyRectangleSolution(),
            SolutionType.W_WING => new WWingSolution(),
            SolutionType.XY_WING => new XYWingSolution(),
            SolutionType.XYZ_WING => new XYZWingSolution(),
            SolutionType.UNIQUE => new UniqueSolution(),
            _ => null,
        };
        if (technique is null)
        {
            Log.Error($"@Solver un handle solution type!{(int)solutionType}");
        }

        return technique?.Solve(sudoku) == true ? technique : null;
    }

    private void Begin(Sudoku sudoku)
    {
        rawSudoku = sudoku.Clone();
        lstSolution.Clear();
    }

    private bool TryStep(Sudoku board, bool isIntuition)
    {
        foreach (var type in isIntuition ? s_singles : s_types)
        {
            if (TrySolve(board, type, isIntuition) is { } step)
            {
                lstSolution.Add(step);
                return true;
            }
        }

        return false;
    }
}
