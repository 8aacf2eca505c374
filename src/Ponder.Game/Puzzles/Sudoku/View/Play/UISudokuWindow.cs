namespace Ponder.UI.Sudoku;

/// <summary>The content of the play window: clock, board and keys.</summary>
public sealed class UISudokuWindow : Component
{
    public Button lblTimer = null!;
    public UISudokuPlayFrame frmPlay = null!;
    public ListView lstInputNum = null!;
    public Button btnClear = null!;
    public Button btnNote = null!;
    public Button btnMark = null!;
    public Button btnUndo = null!;
    public Button btnRedo = null!;
}
