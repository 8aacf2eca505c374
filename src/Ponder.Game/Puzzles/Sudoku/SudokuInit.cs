/*
 * Connects the shared puzzle entry to Sudoku: level text becomes a level here, which then fills
 * the single model instance together with its stage.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>The way into a Sudoku level.</summary>
public sealed class SudokuInit : PuzzleEntry<SudokuLevel>
{
    public override SudokuModel Model => SudokuModel.inst;

    protected override SudokuLevel Parse(string text) => SudokuLevel.Parse(text);

    protected override void Fill(SudokuLevel level, StageId stage) => Model.Init(level, stage);

    protected override WindowId WindowOf(SudokuLevel level) => WindowId.SUDOKU;
}
