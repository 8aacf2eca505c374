namespace Ponder.UI.Sudoku;

/// <summary>The content of the pause window.</summary>
public sealed class UISudokuStopWindow : Component
{
    public Button btnContinue = null!;
    public Transition tIn = null!;
}
