/*
 * Checks the Sudoku solver on small sketched boards, then on whole puzzles. A sketch names a cell
 * by its row and column digits, followed by `=` and a value or `:` and its notes, so "21:5" is the
 * note 5 in R2C1. The sketched tests ask for one technique, or for the wording of one hint. The
 * puzzle tests run the solver over shipped levels and over grids generated from a seed, and
 * compare what its steps write or exclude with the known answer.
 */
using Ponder.Puzzles.Sudoku;
using Ponder.Workshop.Puzzles.Sudoku;
using static Ponder.Puzzles.Sudoku.SolutionType;

namespace Ponder.Tests;

public sealed class SudokuSolverTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so a case gets a game of its own, which Dispose
    /// ends.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last two strings are the expected step and the notes it removes, or null where the
    /// technique must find nothing. In the X-Wing case the note 4 stands in rows 2 and 7 only at
    /// columns 3 and 8, so the 4 of R5C3 goes. The last case finds nothing because its rectangle
    /// spans four boxes, while those that succeed span two.
    /// </summary>
    [Theory]
    [InlineData(LOCKED_CANDIDATES, "21:5 22:5 27:5 37:5", "Locked Candidates Type1", "27:5")]
    [InlineData(LOCKED_CANDIDATES, "34:7 35:7 16:7 25:7 11:7 21:7", "Locked Candidates Type2", "16:7 25:7")]
    [InlineData(SUBSETS, "11:28 12:28 21:23 19:84", "Naked Pair", "21:2 19:8")]
    [InlineData(SUBSETS, "11:1634 12:1645 21:345 22:3457 23:357 31:347", "Hidden Pair", "11:34 12:45")]
    [InlineData(X_WING, "23:4 28:4 73:4 78:4 53:4", "X-Wing", "53:4")]
    [InlineData(SKYSCRAPER, "12:3 16:3 52:3 54:3 24:3 66:3", "Skyscraper", "24:3 66:3")]
    [InlineData(SKYSCRAPER, "12:3 15:3 55:3 58:3 42:3 41:3 43:3", null, null)]
    [InlineData(STRING_KITE, "12:5 18:5 21:5 81:5 88:5", "2-String Kite", "88:5")]
    [InlineData(TURBOT_FISH, "11:8 22:8 71:8 75:8 25:8", "Turbot Fish", "25:8")]
    [InlineData(EMPTY_RECTANGLE, "72:9 75:9 22:9 31:9 33:9 35:9", "Empty Rectangle", "35:9")]
    [InlineData(W_WING, "21:6 27:6 61:36 38:36 68:3 31:3", "W-Wing", "68:3 31:3")]
    [InlineData(XY_WING, "11:12 15:13 32:23 34:3 12:3 19:3", "XY-Wing", "34:3 12:3")]
    [InlineData(XY_WING, "11:12 15:13 18:23 19:3", null, null)]
    [InlineData(XYZ_WING, "11:123 22:23 16:13 12:3 24:3", "XYZ-Wing", "12:3")]
    [InlineData(UNIQUE, "11:27 15:27 21:27 25:257", "Unique Rectangle type 1", "25:27")]
    [InlineData(UNIQUE, "11:27 12:27 41:279 42:279 53:9 48:9", "Unique Rectangle type 2", "53:9 48:9")]
    [InlineData(UNIQUE, "11:27 15:27 21:257 25:278 29:58 27:15", "Unique Rectangle type 3", "27:5")]
    [InlineData(UNIQUE, "11:27 15:27 21:257 25:278 29:7", "Unique Rectangle type 4", "21:7 25:7")]
    [InlineData(UNIQUE, "11:27 15:27 41:27 45:257", null, null)]
    public void EachTechniqueRemovesExactlyItsNotes(SolutionType type, string cells, string? name, string? removed)
    {
        var board = SudokuSketch.Board(cells);
        var step = Solver.TrySolve(board, type);
        // Without a step both halves are null, so a name without removals, or removals without a
        // name, fails too.
        Assert.Equal((name, removed), (step?.solutionName, step is null ? null : SudokuSketch.Describe(step.chain.dicExcludeCandidate)));
        // A step only proposes its exclusions. Comparing with a second board from the same sketch
        // shows that the search left the first one unchanged.
        Assert.True(board.IsEqual(SudokuSketch.Board(cells)));
    }

    [Theory]
    [InlineData("41=1 42=2 43=3 44=4 45=5 46=7 47=8 48=9", "Look at the row of R4C9: only 6 is missing.", "So R4C9 must be 6.")]
    [InlineData(
        "12=1 13=2 14=3 21=4 22=5 41=6 51=7 61=8", "Look at the row, column and box of R1C1: only 9 still fits.", "So R1C1 must be 9.")]
    [InlineData("24=4 37=4 42=4 73=4", "Look at the box of R1C1: 4 is ruled out of every other cell.", "So R1C1 must be 4.")]
    [InlineData("55:3", "Look at the box of R5C5: 3 is the only note left in this cell.", "So R5C5 must be 3.")]
    [InlineData("11:12 12:23 13:23", "Look at the box of R1C1: no other cell has the note 1.", "So R1C1 must be 1.")]
    public void SinglesAreExplained(string cells, string reasoning, string conclusion)
    {
        LangueModel.inst.Init();
        var (board, solver) = (SudokuSketch.Board(cells), new Solver());
        // Sketches with values must be solved by TryIntuitionSolve. Those with only notes must
        // fail there and go on to Solve.
        Assert.Equal(cells.Contains('='), solver.TryIntuitionSolve(board));
        // The `||` skips Solve for sketches with values, so the single step read next comes from
        // whichever call succeeded.
        Assert.True(cells.Contains('=') || solver.Solve(board, solveAll: false, autoCandidate: false));
        var step = solver.lstSolution.Single();
        Assert.Equal((reasoning, conclusion), (Plain(HintText.Reasoning(step)), Plain(HintText.Conclusion(step))));

        static string Plain(string markup) => string.Concat(MarkupParser.Current.Parse(markup).Select(span => span.Text));
    }

    [Fact]
    public void EveryShippedPuzzleHasOneSolutionThatHintsAloneReach()
    {
        // The second half is null except for a UniqueSolution, so unique rectangles count once per
        // type and another technique counts once.
        HashSet<(SolutionType, UniqueType?)> needed = [];
        foreach (var level in SudokuWalk.Levels(GameMode.EASY, GameMode.NORMAL, GameMode.HARD, GameMode.ELITE))
        {
            var steps = SudokuWalk.Steps(level).ToList();
            Assert.True(new SudokuGrid(level.Code).HasOneSolution(), level.Code);
            // The board after the final step has to be the full answer, which shows that the steps
            // never get stuck.
            Assert.True(level.IsSolvedBy(steps[^1].solvedSudoku), level.Code);
            needed.UnionWith(steps.Select(step => (step.solutionType, (step as UniqueSolution)?.uniqueType)));
        }

        // Thirteen techniques, and the four types of the last.
        Assert.Equal(13 + 4, needed.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoStepContradictsTheAnswerOfAThousandPuzzles(int seed)
    {
        var (random, solver) = (new Random(seed), new Solver());
        for (var puzzle = 0; puzzle < 1000; puzzle++)
        {
            var grid = SudokuGrid.Full(random);
            // The answer must be read before digging, because the same grid then yields the
            // puzzle's code.
            var answer = grid.Code;
            grid.DigDownTo(0, random);
            var level = new SudokuLevel(grid.Code, answer);
            // One solver serves all the puzzles, so Solve has to start its list afresh. Steps left
            // from an earlier puzzle would be compared with the wrong answer.
            solver.Solve(new Sudoku(level.Code), solveAll: true, autoCandidate: true);
            // A step whose elicitIndex is None writes no number and passes the first check. The
            // second check fails if a step would exclude the digit that belongs in the cell. The
            // level's code is the failure message, so that the puzzle can be found again.
            Assert.All(solver.lstSolution.Select(step => step.chain), chain =>
            {
                Assert.True(chain.elicitIndex == Sudoku.None || chain.elicitNum == level.AnswerAt(chain.elicitIndex), level.Code);
                Assert.DoesNotContain(chain.dicExcludeCandidate.Pairs, note => note.Value == level.AnswerAt(note.Cell));
            });
        }
    }
}
