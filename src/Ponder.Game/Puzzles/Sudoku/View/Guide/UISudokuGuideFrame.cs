/*
 * Dims the board except for the cells of the current step: ShowStep rebuilds the hole from the
 * open cells, and the veil is then painted around it.
 */
using Ponder.Puzzles.Sudoku;
using SkiaSharp;

namespace Ponder.UI.Sudoku;

/// <summary>The tutorial's veil over the board, with a hole for the open houses, and the words of each step.</summary>
public sealed class UISudokuGuideFrame : Component
{
    public Controller ctrlTip = null!;
    public Drawing mask = null!;
    public Transition tStep = null!;

    private SKPath? _hole;

    public void ShowStep(int step, IEnumerable<SudokuNode> open)
    {
        // Nodes count rows and columns from 1 and cells from 0, so row 1, column 3 becomes cell
        // (2, 0).
        var cells = open.Select(node => new Cell(node.col - 1, node.row - 1));
        _hole?.Dispose();
        _hole = Outline.OfTiles(SudokuArt.Layout.Tiles(cells), inset: 0, SudokuArt.TileRadius);
        ctrlTip.Index = step;
        mask.Invalidate();
        tStep.Play();
    }

    protected override void ConstructFromXML()
    {
        mask.Paint = PaintVeil;
        Disposed += () => _hole?.Dispose();
    }

    private void PaintVeil(Painter painter, Rect area)
    {
        using (painter.Save())
        {
            // The clip ends with this block, so the outline below is drawn at full width on both
            // sides of the hole's edge.
            painter.Canvas.ClipPath(_hole, SKClipOperation.Difference);
            painter.Fill(SudokuArt.Layout.Bounds.Inflate(3), Palette.Card.WithAlpha(0.72f), SudokuArt.TileRadius);
        }

        painter.Stroke(_hole!, Palette.Accent, 6);
    }
}
