using Ponder.Puzzles.Sudoku;
using Board = Ponder.Puzzles.Sudoku.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>The picture of a board: its grid, digits and notes, under whatever marks it is given.</summary>
public sealed class UISudokuBoard : Component
{
    private const float RevealSeconds = 0.2f, PopSeconds = 0.18f, ErrorSeconds = 1.5f, DigitSize = 40, FadedAlpha = 0.33f;

    private Board? _board;
    private BoardMarks _marks = null!;
    private float _errorScale = 1;
    private int _rowsShown = Board.PLACE;
    private (int Index, float Scale) _pop = (Board.None, 1);

    /// <summary>Hides what the cells hold, as during a pause.</summary>
    public bool IsCovered { get; set => Change(ref field, value); }

    public void Show(Board board, BoardMarks marks)
    {
        (_board, _marks) = (board, marks);
        Invalidate();
    }

    /// <summary>Fills in the board row by row, and takes no input until it is whole.</summary>
    public void Reveal()
    {
        (_rowsShown, Touchable) = (0, false);
        this.Animate(RevealSeconds, share => _rowsShown = (int)(share * Board.PLACE)).OnComplete(() => Touchable = true);
    }

    /// <summary>Lets a cell's digit spring into place.</summary>
    public void Pop(int index) => this.Animate(PopSeconds, share => _pop = (index, float.Lerp(0.5f, 1, share))).SetEase(Ease.BackOut);

    /// <summary>Lets the notes that are marked for removal throb three times.</summary>
    public void ThrobErrors() => this.Animate(ErrorSeconds, share => _errorScale = 1 + (0.4f * MathF.Abs(float.SinPi(3 * share))));

    protected override void DrawBackground(Painter painter)
    {
        base.DrawBackground(painter);
        if (_board is null || IsCovered)
        {
            PaintGrid(painter);
            return;
        }

        PaintWashes(painter, _board);
        PaintGrid(painter);
        PaintTiles(painter, _board);
        _marks.PaintLines(painter);
        foreach (var node in _board.Nodes.Take(_rowsShown * Board.PLACE))
        {
            if (node.IsEmpty)
            {
                PaintNotes(painter, node);
            }
            else
            {
                PaintDigit(painter, node, SudokuArt.Conflicts(_board, node));
            }
        }
    }

    private static void PaintGrid(Painter painter)
    {
        var grid = SudokuArt.Layout.Bounds.Offset(-0.5f, -0.5f);
        foreach (var line in (ReadOnlySpan<int>)[1, 2, 4, 5, 7, 8, 3, 6])
        {
            var share = (float)line / Board.PLACE;
            var (color, width) = line % 3 == 0 ? (SudokuArt.BoxLine, 3) : (SudokuArt.CellLine, 1);
            painter.Line(grid.At(share, 0), grid.At(share, 1), color, width);
            painter.Line(grid.At(0, share), grid.At(1, share), color, width);
        }

        painter.Stroke(grid, SudokuArt.BoxLine, 3, SudokuArt.TileRadius + 2);
    }

    private void PaintWashes(Painter painter, Board board)
    {
        foreach (var node in board.Nodes)
        {
            if (_marks.WashOf(node) is { IsClear: false } wash)
            {
                // A corner cell takes its share of the whole rounded grid.
                var isCorner = node is { row: 1 or Board.PLACE, col: 1 or Board.PLACE };
                var cell = SudokuArt.RectOf(node.index);
                using var saved = painter.Save();
                painter.Clip(cell);
                painter.Fill(isCorner ? SudokuArt.Layout.Bounds : cell, wash, isCorner ? SudokuArt.TileRadius + 2 : 0);
            }
        }
    }

    private void PaintTiles(Painter painter, Board board)
    {
        foreach (var node in board.Nodes)
        {
            if (_marks.TileOf(node) is { IsClear: false } tile)
            {
                painter.Fill(SudokuArt.RectOf(node.index).Inflate(_marks.IsSolid(node) ? -1 : -3), tile, SudokuArt.TileRadius);
            }
        }
    }

    private void PaintNotes(Painter painter, SudokuNode node)
    {
        var plain = _marks.IsSolid(node) ? Color.White : Palette.Soft;
        foreach (var digit in node.lstCandidate)
        {
            var (center, mark) = (SudokuArt.NoteCenter(node.index, digit), _marks.MarkOf(node, digit));
            using var saved = painter.Save();
            painter.Scale(mark == NoteMark.Exclude ? _errorScale : 1, center);
            SudokuArt.Note(painter, center, digit, mark, plain);
        }
    }

    private void PaintDigit(Painter painter, SudokuNode node, bool conflicts)
    {
        var center = SudokuArt.CenterOf(node.index);
        var color = _marks.IsSolid(node) ? Color.White : conflicts ? Palette.Red : node.isRaw ? Palette.Ink : SudokuArt.PlayerDigit;
        using var saved = painter.Save();
        painter.Alpha *= _marks.IsFaded ? FadedAlpha : 1;
        if (node.index == _pop.Index)
        {
            painter.Scale(_pop.Scale, center);
        }

        painter.Text(SudokuArt.Glyph(node.num), center, DigitSize, color, node.isRaw ? FontWeight.ExtraBold : FontWeight.Bold);
        if (conflicts)
        {
            painter.Line(center + new Vector2(-11, 22), center + new Vector2(11, 22), color, 4);
        }
    }
}
