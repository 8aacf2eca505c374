using Ponder.UI.Sudoku;

namespace Ponder.Puzzles.Sudoku;

/// <summary>The tutorial of the first two stages: it opens a few houses at a time, and moves on when they are complete.</summary>
public sealed class SudokuGuideProxy(UISudokuGuideFrame frame, int stage)
{
    private static readonly Lesson[] s_lessons =
    [
        new(Step: 1, Stage: 1, Goal: Blocks(1), Open: Blocks(1)),
        new(Step: 2, Stage: 1, Goal: [House.Row(1)], Open: [House.Row(1)]),
        new(Step: 3, Stage: 1, Goal: [House.Col(1)], Open: [House.Col(1)]),
        new(Step: 4, Stage: 1, Goal: Blocks(5), Open: [House.Block(5), House.Row(4), House.Col(4)]),
        new(Step: 5, Stage: 2, Goal: Blocks(2, 3), Open: Blocks(1, 2, 3)),
        new(Step: 6, Stage: 2, Goal: Blocks(4, 7), Open: Blocks(1, 2, 3, 4, 7)),
    ];

    private House[] _open = [];

    /// <summary>Raised when a finished step starts to fade; <see cref="StepBegun"/> follows.</summary>
    public event Action? StepEnding;

    public event Action? StepBegun;

    public bool IsEnabled(SudokuNode node) => Array.Exists(_open, house => house.Contains(node));

    public void Reset() => (frame.ctrlTip.Index, _open) = (0, []);

    /// <summary>Moves on to the first step that the board has not done. It never goes back.</summary>
    public void Guide(Sudoku sudoku)
    {
        var next = Array.Find(s_lessons, lesson => lesson.Stage == stage && !lesson.IsDone(sudoku));
        if (next is null || next.Step <= frame.ctrlTip.Index)
        {
            return;
        }

        if (stage == 1 && frame.ctrlTip.Index > 0)
        {
            StepEnding?.Invoke();
            frame.tStep.PlayReverse(Begin);
        }
        else
        {
            Begin();
        }

        void Begin()
        {
            _open = next.Open;
            frame.ShowStep(next.Step, sudoku.Nodes.Where(IsEnabled));
            StepBegun?.Invoke();
        }
    }

    private static House[] Blocks(params int[] numbers) => Array.ConvertAll(numbers, House.Block);

    private sealed record Lesson(int Step, int Stage, House[] Goal, House[] Open)
    {
        public bool IsDone(Sudoku sudoku) => Goal.All(house => SudokuTool.IsFullHouse(sudoku[house]));
    }
}
