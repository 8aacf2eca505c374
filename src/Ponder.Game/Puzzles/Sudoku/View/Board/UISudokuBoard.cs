using Ponder.Puzzles.Sudoku;
using Board = Ponder.Puzzles.Sudoku.Sudoku;

namespace Ponder.UI.Sudoku;

/// <summary>
/// The picture of a board: its grid, digits and notes, under whatever marks it is given. It keeps its pixels and draws
/// anew only the cells whose look changed, so that a tap redraws the houses that it lit and not the whole board.
/// </summary>
public sealed class UISudokuBoard : Component
{
    private const float PopSeconds = 0.18f, ErrorSeconds = 1.5f, DigitSize = 40, FadedAlpha = 0.33f;

    /// <summary>How far a cell's picture reaches beyond its square: a note that throbs, and the smoothing of its edges.</summary>
    private const float CellReach = 8;

    private const float MostShare = 0.5f;

    private Board? _board;
    private BoardMarks _marks = null!;
    private float _errorScale = 1;
    private int _cellsShown = Board.CellCount;
    private (int Index, float Scale) _pop = (Board.None, 1);

    /// <summary>What each cell shows, and what it showed before the last change.</summary>
    private CellLook[] _looks = new CellLook[Board.CellCount], _looksBefore = new CellLook[Board.CellCount];

    private BoardLook _boardLook;

    /// <summary>The areas of changed cells being gathered, each with its columns and the last row that it reaches.</summary>
    private readonly List<(int Row, int From, int To, Rect Area)> _bands = [];

    private readonly List<Rect> _areas = [];

    /// <summary>Hides what the cells hold, as during a pause.</summary>
    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public void Show(Board board, BoardMarks marks)
    {
        (_board, _marks) = (board, marks);
        Repaint();
    }

    /// <summary>Fills in the board a few cells a frame, and takes no input until it is whole.</summary>
    public void Reveal()
    {
        (_cellsShown, Touchable) = (0, false);
        Repaint();
        Routines.Start(RevealCells(), this);
    }

    private IEnumerable<Wait> RevealCells()
    {
        while (_cellsShown < Board.CellCount)
        {
            yield return Wait.NextFrame;
            _cellsShown += SudokuDefine.RENDER_CELLS_A_FRAME;
            Repaint();
        }

        Touchable = true;
    }

    /// <summary>Lets a cell's digit spring into place.</summary>
    public void Pop(int index) => Animate(PopSeconds, share => _pop = (index, float.Lerp(0.5f, 1, share))).SetEase(Ease.BackOut);

    /// <summary>Lets the notes that are marked for removal throb three times.</summary>
    public void ThrobErrors(Action onEnd) =>
        Animate(ErrorSeconds, share => _errorScale = 1 + (0.4f * MathF.Abs(float.SinPi(3 * share)))).OnComplete(onEnd);

    protected override void DrawBackground(Painter painter)
    {
        base.DrawBackground(painter);
        if (_board is null || IsCovered)
        {
            PaintGrid(painter);
            return;
        }

        // Only the cells in the area that is drawn anew: the others keep their pixels.
        var bounds = painter.Canvas.LocalClipBounds;
        var clip = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        PaintWashes(painter, _board, clip);
        PaintGrid(painter);
        PaintTiles(painter, _board, clip);
        _marks.PaintLines(painter);
        foreach (var node in _board.Nodes)
        {
            if (node.index >= _cellsShown || !AreaOf(node.index).Overlaps(clip))
            {
                continue;
            }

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

    private void PaintWashes(Painter painter, Board board, Rect clip)
    {
        foreach (var node in board.Nodes)
        {
            if (AreaOf(node.index).Overlaps(clip) && _marks.WashOf(node) is { IsClear: false } wash)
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

    private void PaintTiles(Painter painter, Board board, Rect clip)
    {
        foreach (var node in board.Nodes)
        {
            if (AreaOf(node.index).Overlaps(clip) && _marks.TileOf(node) is { IsClear: false } tile)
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

    private static Rect AreaOf(int index) => SudokuArt.RectOf(index).Inflate(CellReach);

    private Tween Animate(float seconds, Action<float> step) => Tweens.To(0f, 1f, seconds, share =>
    {
        step(share);
        Repaint();
    }).SetEase(Ease.Linear).SetOwner(this);

    /// <summary>
    /// Draws anew the cells whose look changed, in a few bands: each run of changed cells in a row, and runs of the same
    /// columns in the rows below it, as one area. Whatever reaches across cells, such as the lines of a hint, has the whole
    /// board drawn anew.
    /// </summary>
    private void Repaint()
    {
        var look = new BoardLook(_board is null, IsCovered, _marks?.IsFaded == true, _marks?.HasLines == true);
        (_looks, _looksBefore) = (_looksBefore, _looks);
        for (var index = 0; _board is not null && index < Board.CellCount; index++)
        {
            _looks[index] = LookOf(_board.GetNode(index));
        }

        if (look != _boardLook || look.IsEmpty || look.HasLines)
        {
            Invalidate();
        }
        else
        {
            InvalidateChanged();
        }

        _boardLook = look;
    }

    private void InvalidateChanged()
    {
        for (var row = 0; row <= Board.PLACE; row++)
        {
            for (var col = 0; row < Board.PLACE && col < Board.PLACE; col++)
            {
                var first = col;
                while (col < Board.PLACE && IsChanged((row * Board.PLACE) + col))
                {
                    col++;
                }

                if (col > first)
                {
                    Extend(row, first, col - 1);
                }
            }

            // The bands that this row does not continue are whole.
            for (var band = _bands.Count - 1; band >= 0; band--)
            {
                if (_bands[band].Row < row)
                {
                    _areas.Add(_bands[band].Area);
                    _bands.RemoveAt(band);
                }
            }
        }

        // Each area draws the board anew within it: past half of it, drawing it once, whole, is quicker.
        if (_areas.Sum(area => area.Width * area.Height) > MostShare * Width * Height)
        {
            Invalidate();
        }
        else
        {
            _areas.ForEach(Invalidate);
        }

        _areas.Clear();
    }

    /// <summary>Adds a run of changed cells to the band of the same columns that reaches the row above, or starts one.</summary>
    private void Extend(int row, int from, int to)
    {
        var run = AreaOf((row * Board.PLACE) + from).Union(AreaOf((row * Board.PLACE) + to));
        for (var band = 0; band < _bands.Count; band++)
        {
            if (_bands[band].Row == row - 1 && _bands[band].From == from && _bands[band].To == to)
            {
                _bands[band] = _bands[band] with { Row = row, Area = _bands[band].Area.Union(run) };
                return;
            }
        }

        _bands.Add((row, from, to, run));
    }

    private bool IsChanged(int index) => _looks[index] != _looksBefore[index];

    private CellLook LookOf(SudokuNode node)
    {
        var (marks, throbs) = (0, false);
        for (var i = 0; node.IsEmpty && i < node.lstCandidate.Count; i++)
        {
            var mark = _marks.MarkOf(node, node.lstCandidate[i]);
            marks |= (int)mark << (2 * node.lstCandidate[i]);
            throbs |= mark == NoteMark.Exclude;
        }

        return new(
            _marks.WashOf(node),
            _marks.TileOf(node),
            _marks.IsSolid(node),
            node.index < _cellsShown,
            node.num,
            node.isRaw,
            SudokuArt.Conflicts(_board!, node),
            node.IsEmpty ? node.Notes : default,
            marks,
            node.index == _pop.Index ? _pop.Scale : 1,
            throbs ? _errorScale : 1);
    }

    /// <summary>What the whole board shows, beyond its cells.</summary>
    private readonly record struct BoardLook(bool IsEmpty, bool IsCovered, bool IsFaded, bool HasLines);

    /// <summary>Everything that the drawing of one cell reads.</summary>
    private readonly record struct CellLook(
        Color Wash,
        Color Tile,
        bool IsSolid,
        bool IsShown,
        int Digit,
        bool IsRaw,
        bool Conflicts,
        DigitSet Notes,
        int Marks,
        float Pop,
        float Throb);
}
