/*
 * Fills one row of a hint's key. The text is set at once, while the mark is drawn by a delegate
 * that captures the entry and reads it at each paint.
 */
using Ponder.Puzzles.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>One line of the key under a hint's board: a mark, and what it means.</summary>
public sealed class UILegendRow : Component
{
    public Drawing imgMark = null!;
    public Label txtMeaning = null!;

    public void Show(HintLegend entry)
    {
        txtMeaning.Text = string.Format(entry.Meaning, entry.Digit);
        imgMark.Paint = (painter, area) =>
        {
            painter.Scale(1.35f, area.Center);
            if (entry.Mark == NoteMark.Elicit)
            {
                // An elicit entry shows a link between two nodes instead of a digit; the circles
                // come last, so they cover the link's ends.
                Vector2[] ends = [area.At(0.26f, 0.5f), area.At(0.74f, 0.5f)];
                SudokuArt.Link(painter, ends[0], ends[1], entry.IsStrong);
                Array.ForEach(ends, end => painter.Circle(end, 6.5f, Palette.Blue));
            }
            else
            {
                SudokuArt.Note(painter, area.Center, entry.Digit, entry.Mark, Palette.Soft);
            }
        };
    }
}
