/*
 * Sets a key's glyph, page and enabled state together; SudokuWindow decides the values at each
 * refresh.
 */
using Ponder.Puzzles.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>A digit key.</summary>
public sealed class UIInputNum : Button
{
    public Controller ctrlMode = null!;

    public void Show(int digit, bool writesNotes, bool enabled) =>
        (Title, ctrlMode.Page, Enabled) = (SudokuArt.Glyph(digit), writesNotes ? "note" : "digit", enabled);
}
