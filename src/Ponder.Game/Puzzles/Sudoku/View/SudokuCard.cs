/*
 * Paints a three by three grid in layers: card, lines, the blue middle cell and then the digits,
 * so that the white middle digit lies on top of its fill.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>The picture on the lobby card: one box, with a digit just placed in its middle.</summary>
public static class SudokuCard
{
    /// <summary>
    /// One character for each cell by index, with a space for an empty one; index 4 is the 7.
    /// </summary>
    private const string Digits = "5 2 7981 ";
    private const int Middle = 4;

    public static void Draw(Painter painter, Rect area)
    {
        var layout = SquareLayout.Fit(3, 3, area.Inflate(-4));
        var grid = layout.Bounds;
        painter.Fill(grid.Inflate(4), Palette.Card, radius: 18);
        foreach (var third in (float[])[1 / 3f, 2 / 3f])
        {
            painter.Line(grid.At(third, 0.04f), grid.At(third, 0.96f), Palette.Blue.Tint, 3);
            painter.Line(grid.At(0.04f, third), grid.At(0.96f, third), Palette.Blue.Tint, 3);
        }

        painter.Fill(layout.RectOf(Middle).Inflate(-3), Palette.Blue, radius: 9);
        foreach (var (index, digit) in Digits.Index())
        {
            painter.Text($"{digit}", layout.CenterOf(index), 28, index == Middle ? Color.White : Palette.Ink);
        }
    }
}
