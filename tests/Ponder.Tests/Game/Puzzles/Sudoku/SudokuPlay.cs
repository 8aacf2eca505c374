using Ponder.Puzzles.Sudoku;
using Ponder.Workshop.Puzzles.Sudoku;

namespace Ponder.Tests;

/// <summary>A game with coins for tips, and the steps that the tests of the play window share.</summary>
public abstract class SudokuPlay : IDisposable
{
    /// <param name="spied">Windows that are only recorded as they are asked for.</param>
    protected SudokuPlay(params WindowId[] spied)
    {
        Game = HeadlessGame.Start(_ => Windows = new WindowSpy(spied));
        CharModel.inst.AddGold(1000);
    }

    protected HeadlessGame Game { get; }

    protected WindowSpy Windows { get; private set; } = null!;

    protected SudokuWindow Window => Game.Find<SudokuWindow>();

    protected static SudokuLevel Level => SudokuModel.inst.Level;

    protected List<int> Empties => [.. Window.Board.Nodes.Where(node => node.IsEmpty).Select(node => node.index)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter(GameMode mode = GameMode.EASY, int stage = 5) => Game.Enter(GameName.SUDOKU, mode, stage);

    protected int NumAt(int index) => Window.Board.GetNode(index).num;

    protected void WriteAnswers(IEnumerable<int> cells) => cells.ToList().ForEach(index => Game.WriteDigit(index, Level.AnswerAt(index)));

    /// <summary>Puts a wrong digit into the first empty cell, and answers that cell.</summary>
    protected int WriteMistake()
    {
        var cell = Empties[0];
        Game.WriteDigit(cell, Sudoku.Digits.First(digit => digit != Level.AnswerAt(cell) && Window.Board.GetRemainNumCnt(digit) > 0));
        return cell;
    }
}
