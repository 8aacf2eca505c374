/*
 * Turns short text into Sudoku boards for tests, and notes back into the same text.
 */
using Ponder.Puzzles.Sudoku;

namespace Ponder.Tests;

/// <summary>Small boards in a short notation: "11:27 15=4" is the notes 2 and 7 in R1C1 and the digit 4 in R1C5.</summary>
internal static class SudokuSketch
{
    public static Sudoku Board(string cells = "")
    {
        var board = new Sudoku(new string('.', Sudoku.CellCount));
        foreach (var cell in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var node = board.GetNode(SudokuTool.GetNodeIndex(cell[0] - '0', cell[1] - '0'));
            if (cell[2] == '=')
            {
                // Set directly instead of through FillNum, so conflicting digits and notes stay as
                // written.
                node.num = cell[3] - '0';
            }
            else
            {
                cell[3..].ToList().ForEach(note => node.AddCandidate(note - '0'));
            }
        }

        return board;
    }

    /// <summary>
    /// The reverse of Board for notes: 2 and 7 in the first cell give "11:27", with cells and
    /// digits in the order of Pairs.
    /// </summary>
    public static string Describe(CellMap notes) => string.Join(' ', notes.Pairs.GroupBy(note => note.Cell, note => note.Value)
        .Select(cell => $"{SudokuTool.GetNodeRow(cell.Key)}{SudokuTool.GetNodeCol(cell.Key)}:{string.Concat(cell)}"));
}
