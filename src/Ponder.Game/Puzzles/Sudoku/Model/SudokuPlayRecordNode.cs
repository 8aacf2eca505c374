namespace Ponder.Puzzles.Sudoku;

/// <summary>What the player has put into one cell, as it is saved.</summary>
/// <param name="strCandidate">The notes in their order, joined by commas.</param>
public sealed record SudokuPlayRecordNode(int index, int num, string strCandidate = "")
{
    public static SudokuPlayRecordNode Of(SudokuNode node) => new(node.index, node.num, string.Join(',', node.lstCandidate));

    public bool IsValid() => index is >= 0 and < Sudoku.CellCount
        && num is >= 0 and <= Sudoku.PLACE
        && Pieces().All(piece => piece is [>= '1' and <= '9']);

    public IEnumerable<int> Notes() => Pieces().Select(piece => piece[0] - '0');

    private string[] Pieces() => string.IsNullOrEmpty(strCandidate) ? [] : strCandidate.Split(',');
}
