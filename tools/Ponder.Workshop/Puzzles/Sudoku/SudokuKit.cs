/*
 * Gives the workshop Sudoku's levels, screenshots, benchmarks and automatic player. Shots and Play
 * drive a running game by taps, while the hint shots and benchmarks draw their steps and boards
 * from SudokuWalk, which reads the level files. Those files must therefore hold suitable levels
 * first.
 */
using Ponder.Puzzles.Sudoku;
using Board = Ponder.Puzzles.Sudoku.Sudoku;

namespace Ponder.Workshop.Puzzles.Sudoku;

/// <summary>Sudoku in the workshop.</summary>
public sealed class SudokuKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new SudokuLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        new("sudoku-guide-4", game => PlayPart(game, GameMode.EASY, 1, gestures: 7)),
        new("sudoku-guide-5", game => PlayPart(game, GameMode.EASY, 2, gestures: 1)),
        new("sudoku-guide-6", game => PlayPart(game, GameMode.EASY, 2, gestures: 10)),
        new("sudoku-conflict", game =>
        {
            PlayPart(game, GameMode.NORMAL, 20, gestures: 25);
            var window = game.Find<SudokuWindow>();
            // Repeats the digit of a given that is related to the selected cell, so the two clash.
            // Last throws if no related cell is a given.
            game.TapDigit(window.Board.GetRelationNodes(window.selectedIndex).Last(node => node.isRaw).num);
            game.TapCell(window.Board.Nodes.Last(node => node.isRaw).index);
        }),
        new("sudoku-notes", game =>
        {
            PlayPart(game, GameMode.HARD, 50, gestures: 21);
            game.Tap("btnNote");
            game.Tap("btnMark");
            game.Tap("btnConfirm");
        }),
        new("sudoku-pause", game =>
        {
            game.Enter(GameName.SUDOKU, GameMode.HARD);
            game.Tap("lblTimer");
        }),
        Won("sudoku-won", new(GameName.SUDOKU, GameMode.EASY, 3), settle: 0.7),
        .. Enum.GetValues<SolutionType>().SkipLast(1).Select(type => Hint($"{(int)type:00}-{type}", step => step.solutionType == type)),
        .. Enum.GetValues<UniqueType>().Skip(1).Select(type => Hint($"14-{type}", step => (step as UniqueSolution)?.uniqueType == type)),
        Hint("after", step => step is SubsetsSolution, executed: true),
    ];

    public override IEnumerable<Benchmark> Benchmarks =>
    [
        new("Sudoku hint (hardest technique)", () =>
        {
            // The walk to the step stays outside the returned delegate, so repeated calls of that
            // delegate only ask for the hint.
            var (level, step) = SudokuWalk.Levels(GameMode.ELITE)
                .SelectMany(SudokuWalk.Steps, (level, step) => (level, step))
                .First(hint => hint.step is UniqueSolution);
            return () => SudokuHelp.For(step.rawSudoku, level);
        }),
        new("Sudoku full solve (Elite)", () =>
        {
            Board[] boards = [.. SudokuWalk.Levels(GameMode.ELITE).Select(level => new Board(level.Code))];
            var turn = 0;
            // Goes round the boards: with 100 of them, the call with turn at 100 takes board 0
            // again.
            return () => new Solver().Solve(boards[turn++ % boards.Length], solveAll: true, autoCandidate: true);
        }),
    ];

    /// <summary>
    /// Needs the stage to be entered already, since window and level come from the running game and
    /// not from the argument.
    /// </summary>
    public override void Play(HeadlessGame game, StageId stage)
    {
        var (window, level) = (game.Find<SudokuWindow>(), SudokuModel.inst.Level);
        while (!window.IsWon)
        {
            game.WaitUntil(() => window.AcceptsInput);
            // Wrong digits count as open just like empty cells, so a partly played board can be
            // finished too.
            var open = window.Board.Nodes.First(node => window.IsEnabled(node) && node.num != level.AnswerAt(node.index));
            game.WriteDigit(open.index, level.AnswerAt(open.index));
            // Without this check, a digit that was not taken would make the loop pick the same
            // cell forever.
            if (open.num != level.AnswerAt(open.index))
            {
                throw new PlayException($"{HintText.GetNodeName(open.index)} did not take its digit.");
            }
        }
    }

    private static void PlayPart(HeadlessGame game, GameMode mode, int stage, int gestures)
    {
        game.Enter(GameName.SUDOKU, mode, stage);
        game.PlayPart(gestures);
    }

    /// <summary>
    /// The search covers Example's default mode, Elite. A step that occurs nowhere there throws
    /// when the shot is played, not when it is listed.
    /// </summary>
    private static Shot Hint(string name, Func<ISolution, bool> match, bool executed = false)
    {
        // Finding a rare step means solving many levels, and the shot is taken once for each language.
        Lazy<ISolution> step = new(() => SudokuWalk.Example(match));
        return new(Shot.NameOf(GameName.SUDOKU, $"hint-{name}"), game =>
        {
            WindowManager.Open(WindowId.SUDOKU_TIP, step.Value);
            if (executed)
            {
                game.Tap("btnExecute");
            }
        });
    }
}
