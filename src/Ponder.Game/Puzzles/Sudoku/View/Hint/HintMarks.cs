namespace Ponder.Puzzles.Sudoku;

/// <summary>Draws a deduction on the board: its houses, its notes, and the lines from digits to the cells that they rule out.</summary>
public sealed class HintMarks(ISolution step) : BoardMarks
{
    private const float CrossReach = 9;

    public override bool IsFaded => !step.canElicitNum;

    public override bool HasLines => Chain.dicExcludeIndex.Count > 0;

    private SolutionChain Chain => step.chain;

    public override Color WashOf(SudokuNode node) =>
        Chain.IsInCheck(node) ? SudokuArt.Examined : Chain.IsKeyArea(node) ? SudokuArt.Related : Color.Clear;

    public override Color TileOf(SudokuNode node) =>
        IsSolid(node) ? Palette.Red
        : Chain.dicElicitCandidate.Contains(node.index) || Chain.dicKeyCandidate.Contains(node.index) ? Palette.Blue.Tint
        : Chain.dicExcludeCandidate.Contains(node.index) ? Palette.Red.Tint
        : Color.Clear;

    public override bool IsSolid(SudokuNode node) => Chain.IsElicitNode(node.index);

    public override NoteMark MarkOf(SudokuNode node, int digit) =>
        Chain.IsExcludeCandidate(node.index, digit) ? NoteMark.Exclude
        : Chain.IsKeyCandidate(node.index, digit) ? NoteMark.Key
        : Chain.IsElicitCandidate(node.index, digit) ? NoteMark.Elicit
        : NoteMark.None;

    /// <summary>A line runs from each digit to the cells that it rules out, and ends there in a cross.</summary>
    public override void PaintLines(Painter painter)
    {
        var faint = Color.Lerp(Palette.Red, Palette.Card, 0.55f);
        foreach (var (cell, reason) in Chain.dicExcludeIndex.Pairs)
        {
            var (from, to) = (SudokuArt.CenterOf(reason), SudokuArt.CenterOf(cell));
            painter.Line(from + (Vector2.Normalize(to - from) * (SudokuDefine.NODE_EDGE / 2f)), to, faint, 4);
        }

        foreach (var center in Chain.dicExcludeIndex.Cells.Select(SudokuArt.CenterOf))
        {
            foreach (var arm in (Vector2[])[new(CrossReach), new(CrossReach, -CrossReach)])
            {
                painter.Line(center - arm, center + arm, Palette.Red, 5);
            }
        }
    }
}
