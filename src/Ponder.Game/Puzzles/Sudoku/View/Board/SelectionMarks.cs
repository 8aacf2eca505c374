namespace Ponder.Puzzles.Sudoku;

/// <summary>Highlights the selected cell, its houses and its digit, and shows conflicts.</summary>
/// <param name="board">The board in play.</param>
/// <param name="selected">The selected cell, or <see cref="Sudoku.None"/>.</param>
/// <param name="wrongNotes">Notes that a tip is about to remove.</param>
public sealed class SelectionMarks(Sudoku board, int selected, CellMap? wrongNotes) : BoardMarks
{
    public override Color WashOf(SudokuNode node) =>
        (board.GetRelation(node.index, selected) & ~NodeRelation.SAME_NUM) == NodeRelation.NONE ? Color.Clear : SudokuArt.Related;

    public override Color TileOf(SudokuNode node) => (IsSolid(node), SudokuArt.Conflicts(board, node)) switch
    {
        (true, true) => Palette.Red,
        (true, false) => Palette.Accent,
        (false, true) => Palette.Red.Tint,
        _ => board.GetRelation(node.index, selected).HasFlag(NodeRelation.SAME_NUM) ? SudokuArt.SameDigit : Color.Clear,
    };

    public override bool IsSolid(SudokuNode node) => node.index == selected;

    public override NoteMark MarkOf(SudokuNode node, int digit) =>
        wrongNotes?.Contains(node.index, digit) == true ? NoteMark.Exclude : NoteMark.None;
}
