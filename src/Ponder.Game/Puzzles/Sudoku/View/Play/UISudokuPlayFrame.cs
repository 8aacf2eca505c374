using Ponder.Puzzles.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>The board in play, with what is laid over it: the tutorial, markers and flashes.</summary>
public sealed class UISudokuPlayFrame : Component
{
    public UISudokuBoard lstNode = null!;
    public UISudokuGuideFrame frmGuide = null!;

    private readonly List<UIAniNumTips> _lstNumTips = [];

    /// <summary>Puts a red marker on each of these cells.</summary>
    public void ShowNumTips(params IEnumerable<int> cells)
    {
        foreach (var index in cells)
        {
            _lstNumTips.Add(Add(UIAniNumTips.CreateInstance()));
            _lstNumTips[^1].ShowAt(index);
        }
    }

    public void ClearNumTips()
    {
        _lstNumTips.ForEach(marker => marker.Dispose());
        _lstNumTips.Clear();
    }

    /// <summary>Sends a flash outwards from a cell, over these cells.</summary>
    public void Ripple(IEnumerable<SudokuNode> nodes, int from, Color color, float seconds)
    {
        var origin = SudokuArt.CenterOf(from);
        var cells = nodes.Select(node => SudokuArt.RectOf(node.index).Inflate(-2));
        Add(new WinRipple(cells.Select(cell => (cell, Vector2.Distance(cell.Center, origin))), seconds: seconds) { Color = color });
    }
}
