/*
 * Holds the parts of the hint window and has no logic; the fields start as null and must be set
 * before use.
 */
using Ponder.Puzzles.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>The content of the hint window.</summary>
public sealed class UISudokuTipWindow : Component
{
    public Controller ctrlView = null!;
    public Label txtName = null!;
    public UISudokuBoard lstNode = null!;
    public UIAniNumTips numTips = null!;
    public UIAniNumTips elicitNumTips = null!;
    public Widget frmTips = null!;
    public Label txtTips = null!;
    public Button btnPreStep = null!;
    public Button btnExecute = null!;
}
