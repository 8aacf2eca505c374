/*
 * Checks a level's text once in Parse, then answers from the stored solution which digit a cell
 * needs, whether a digit is wrong and whether a board is finished.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>A level: its givens and its one solution, 81 characters each.</summary>
public sealed record SudokuLevel(string Code, string Answer)
{
    /// <summary>Reads "code#answer".</summary>
    public static SudokuLevel Parse(string text)
    {
        if (text.Split('#') is not [{ Length: Sudoku.CellCount } code, { Length: >= Sudoku.CellCount } answer, ..])
        {
            throw new FormatException("A level is 81 cells, a # and 81 digits.");
        }

        // Zip stops after the 81 cells of the code, so a longer answer passes and its tail is cut
        // off. A given 5 needs a 5 at the same place.
        return code.Zip(answer).All(cell => cell.Second is >= '1' and <= '9' && (cell.First == '.' || cell.First == cell.Second))
            ? new SudokuLevel(code, answer[..Sudoku.CellCount])
            : throw new FormatException("The answer does not complete the givens.");
    }

    public int AnswerAt(int index) => Answer[index] - '0';

    /// <summary>
    /// Zero marks an empty cell, which does not count as an error.
    /// </summary>
    public bool IsErrorNum(int index, int num) => num > 0 && num != AnswerAt(index);

    public bool IsSolvedBy(Sudoku board) => board.Nodes.All(node => node.num == AnswerAt(node.index));

    public override string ToString() => $"{Code}#{Answer}";
}
