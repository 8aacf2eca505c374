using Ponder.Puzzles.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>The content of the hint window.</summary>
public sealed class UISudokuTipWindow : Component
{
    public Controller ctrlView = null!;
    public Controller ctrlWords = null!;
    public Label txtName = null!;
    public Drawing imgRulers = null!;
    public UISudokuBoard lstNode = null!;
    public UIAniNumTips numTips = null!;
    public UIAniNumTips elicitNumTips = null!;
    public Label txtTips = null!;
    public Component frmLegend = null!;
    public Button btnPreStep = null!;
    public Button btnExecute = null!;

    public void ShowLegend(IEnumerable<HintLegend> entries)
    {
        foreach (var entry in entries)
        {
            frmLegend.Add(UILegendRow.CreateInstance()).Show(entry);
        }
    }

    protected override void ConstructFromXML() => imgRulers.Paint = PaintRulers;

    /// <summary>Names the rows and the columns as the sentences do.</summary>
    private static void PaintRulers(Painter painter, Rect area)
    {
        var layout = SudokuArt.Layout;
        for (var line = 0; line < layout.Rows; line++)
        {
            var middle = layout.CenterOf(new Cell(line, line));
            painter.Text($"C{line + 1}", middle with { Y = -6 }, 21, Palette.Soft, FontWeight.Bold);
            painter.Text($"R{line + 1}", middle with { X = -8 }, 21, Palette.Soft, FontWeight.Bold);
        }
    }
}
