using Ponder.Puzzles.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>A ring, red or blue, that draws the eye to one cell.</summary>
public sealed class UIAniNumTips : Component
{
    public Controller ctrlColor = null!;
    public Transition t0 = null!;

    public void ShowAt(int index)
    {
        (Position, Visible) = (SudokuArt.RectOf(index).Position, true);
        t0.Play();
    }
}
