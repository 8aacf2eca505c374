/*
 * Turns cell and digit numbers into taps on the open Sudoku window; a digit goes to the selected
 * cell, so WriteDigit has to tap the cell first.
 */
using Ponder.Puzzles.Sudoku;

namespace Ponder.Workshop.Puzzles.Sudoku;

/// <summary>The taps of a Sudoku player.</summary>
public static class SudokuGestures
{
    extension(HeadlessGame game)
    {
        public void TapCell(int index) => game.Tap(game.Find<SudokuWindow>().Frame.frmPlay.ToStage(SudokuArt.CenterOf(index)));

        public void TapDigit(int digit) => game.Tap(game.Find<SudokuWindow>().KeyOf(digit).StageCenter);

        public void WriteDigit(int index, int digit)
        {
            game.TapCell(index);
            game.TapDigit(digit);
        }
    }
}
