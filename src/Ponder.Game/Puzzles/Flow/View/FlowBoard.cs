using SkiaSharp;

namespace Ponder.Puzzles.Flow;

/// <summary>The picture of the board: cells, the tints under lines, lines, bridges and end points. It knows no rule.</summary>
public sealed class FlowBoard : Component
{
    /// <summary>The time from one row's appearing to the next one's, and from one diagonal's cheer to the next one's.</summary>
    public const float Beat = 0.05f;

    /// <summary>How much the loose end of a line swells while it is held.</summary>
    private const float TailGrowth = 1.6f;

    private readonly FlowLinks _links;
    private readonly BoardArt _art;
    private readonly Dictionary<int, FlowDot> _dots = [];
    private readonly Drawing _lines, _halo, _tail;

    /// <summary>How many lines of cells are built so far: the board comes one line a beat.</summary>
    private int _linesBuilt;

    /// <summary>The part of each colour's line that is shown, as it was last drawn.</summary>
    private List<int>[] _shown;

    /// <summary>The cells under each colour's line, as they were when it was last let go.</summary>
    private readonly int[][] _tints;

    /// <summary>A path for each cell, since convex shapes one by one fill much faster than one path of them all.</summary>
    private readonly Dictionary<int, SKPath> _hollows;

    public FlowBoard(FlowLinks links)
    {
        _links = links;
        _tints = [.. links.Lines.Select(_ => Array.Empty<int>())];
        Size = new Vector2(App.Width, PuzzleWindow.PlayArea.Bottom);
        Layout = new FlowLayout(Grid, SquareLayout.PlayRoom);

        // Pale cells suit a full board; beside holes they need to stand out from the card.
        var hasHoles = Grid.Level.lstGridData.Contains(FlowGridState.None);
        var hollow = Color.Lerp(Palette.Background, Palette.Well, hasHoles ? 0.6f : 0.2f);
        _art = new BoardArt([.. Grid.Cells.Select(Layout.PolygonOf)]) { Hollow = hollow };
        _hollows = Grid.Cells.ToDictionary(cell => cell, cell => _art.HollowsOf([Layout.PolygonOf(cell)]));
        var cells = Add(new Drawing { Size = Size, Cached = true, Paint = (painter, _) => PaintCells(painter) });
        for (var line = 0; line < Grid.Level.height; line++)
        {
            var built = line + 1;
            this.After(built * Beat, () =>
            {
                _linesBuilt = built;
                cells.Invalidate();
            });
        }

        // A drag, and what follows it, redraw only the cells where a line or its tint changed.
        _shown = Shown();
        _lines = Add(new Drawing { Size = Size, Cached = true, Paint = (painter, _) => PaintLines(painter) });
        foreach (var (color, answer) in Grid.Level.lstAnswer.Index())
        {
            AddDot(color, answer.lstGridIndex[0]);
            AddDot(color, answer.lstGridIndex[^1]);
        }

        _halo = Add(new Drawing { Size = new Vector2(Math.Max(88, Layout.Pitch * 0.9f)), Scale = 0 });
        _tail = Add(new Drawing { Size = new Vector2(Layout.LineWidth * TailGrowth), Visible = false });
        Disposed += _art.Dispose;
        Disposed += () => _hollows.Values.ToList().ForEach(hollow => hollow.Dispose());
    }

    public FlowLayout Layout { get; }

    private FlowGrid Grid => _links.Grid;

    /// <summary>Brings the tints and the marks of hints up to date. The line being drawn has no tint.</summary>
    public void Refresh()
    {
        var shown = Shown();
        foreach (var (color, line) in _links.Lines.Index())
        {
            int[] tint = color == _links.selectColorIndex ? [] : [.. line];
            var before = _tints[color];
            Repaint([.. Changed(_shown[color], shown[color]), .. before.Except(tint), .. tint.Except(before)]);
            _tints[color] = tint;
            Array.ForEach(DotsOf(color), dot => dot.IsTip = _links.IsTipLinked(color));
        }

        _shown = shown;
    }

    /// <summary>Puts a halo of the colour in hand under the finger, and calls the pair's end points out.</summary>
    public void PickUp(int color, Vector2 finger)
    {
        _halo.Paint = (painter, area) => painter.Circle(area.Center, area.Width / 2, Palette.Piece(color).WithAlpha(0.3f));
        _halo.KillTweens();
        _halo.TweenScale(1, 0.15f);
        Follow(finger);

        // The pair's end points are called out, but for those that the line already holds at its ends; a line of one
        // cell calls that one out too.
        var line = _links.Lines[color];
        var answer = Grid.Level.lstAnswer[color].lstGridIndex;
        foreach (var end in (int[])[answer[0], answer[^1]])
        {
            if (line.Count == 1 ? end == line[0] : end != line[0] && end != line[^1])
            {
                _dots[end].Pulse();
            }
        }

        ShowTail(color, grow: true);
    }

    public void Follow(Vector2 finger)
    {
        _halo.Center = finger;
        var shown = Shown();
        foreach (var (color, line) in shown.Index())
        {
            var changed = Changed(_shown[color], line);
            Repaint(changed);
            if (changed.Count > 0)
            {
                _tail.Visible = false;
            }
        }

        _shown = shown;
    }

    /// <summary>Lets go of a colour's line: its loose end shrinks back.</summary>
    public void LetGo(int color)
    {
        _halo.KillTweens();
        _halo.TweenScale(0, 0.15f);
        ShowTail(color, grow: false);
    }

    public void ShowLinkComplete(int color) =>
        UIParticleTool.Play(UIParticleTool.RING, this, Layout.CenterOf(_links.Lines[color][^1]), Palette.Piece(color));

    public void ShowCompleteEffect()
    {
        float Diagonal(int cell) => Grid.Distance(0, cell);
        var cells = Grid.Cells.Select(cell => (Layout.RectOf(cell).Inflate(-2), Diagonal(cell)));
        Add(new WinRipple(cells, roundness: Grid.IsHexes ? 0.5f : 0.18f, seconds: Grid.Cells.Max(Diagonal) * Beat));
        foreach (var (cell, dot) in _dots)
        {
            dot.Pulse(delay: Diagonal(cell) * Beat);
        }
    }

    /// <summary>The loose end of a line, away from its end points and bridges, swells as it is taken and shrinks as it is let go.</summary>
    private void ShowTail(int color, bool grow)
    {
        _tail.KillTweens();
        _tail.Visible = false;
        if (_links.Lines[color] is not [.., var last] || IsEndPoint(last) || Grid.IsBridge(last))
        {
            return;
        }

        (_tail.Center, _tail.Visible) = (Layout.CenterOf(last), true);
        _tail.Paint = (painter, area) => painter.Circle(area.Center, area.Width / 2, Palette.Piece(color));
        var (from, to) = grow ? (1 / TailGrowth, 1f) : (1f, 1 / TailGrowth);
        _tail.Scale = from;
        _tail.TweenScale(to, 0.15f).SetEase(Ease.QuadOut).OnComplete(() => _tail.Visible = grow);
    }

    private bool IsEndPoint(int cell) => _dots.ContainsKey(cell);

    /// <summary>The cells of a line whose picture changed: the segments after the last cell that stayed, and that cell's joint.</summary>
    private static List<int> Changed(List<int> before, List<int> after)
    {
        var same = 0;
        while (same < after.Count && same < before.Count && after[same] == before[same])
        {
            same++;
        }

        return same == after.Count && same == before.Count ? [] : [.. before.Skip(same - 1), .. after.Skip(same - 1)];
    }

    /// <summary>Redraws the lines and tints on some cells, and nowhere else.</summary>
    private void Repaint(List<int> cells)
    {
        if (cells.Count > 0)
        {
            _lines.Invalidate(cells.Select(Layout.RectOf).Aggregate((union, next) => union.Union(next)));
        }
    }

    private FlowDot[] DotsOf(int color)
    {
        var answer = Grid.Level.lstAnswer[color].lstGridIndex;
        return [_dots[answer[0]], _dots[answer[^1]]];
    }

    private void AddDot(int color, int cell)
    {
        var bounds = Rect.Around(Layout.CenterOf(cell), 2 * Layout.DotRadius);
        _dots[cell] = Add(new FlowDot(color) { Bounds = bounds, Cached = true, CacheReach = Layout.DotRadius * 0.3f });
        _dots[cell].Appear(delay: (Grid.GetColumnAndLine(cell).Y + 1) * Beat);
    }

    private void PaintCells(Painter painter)
    {
        if (_linesBuilt >= Grid.Level.height)
        {
            _art.Paint(painter);
            return;
        }

        _art.PaintCard(painter);
        foreach (var cell in Grid.Cells.Where(cell => Grid.GetColumnAndLine(cell).Y < _linesBuilt))
        {
            painter.Fill(_hollows[cell], _art.Hollow);
        }
    }

    private void PaintLines(Painter painter)
    {
        foreach (var (color, tint) in _tints.Index())
        {
            foreach (var cell in tint)
            {
                painter.Fill(_hollows[cell], Palette.Piece(color).Tint);
            }
        }

        foreach (var (color, line) in _shown.Index().Where(line => line.Item.Count > 1))
        {
            painter.Polyline([.. line.Select(Layout.CenterOf)], Palette.Piece(color), Layout.LineWidth);
        }

        Grid.Level.lstBridgeIndex.ForEach(bridge => PaintBridge(painter, bridge, _shown));
    }

    private List<int>[] Shown() =>
        [.. _links.Colors.Select(color => _links.Lines[color].Take(_links.GetTailIndex(color) + 1).ToList())];

    /// <summary>A deck with a rail on either side carries the horizontal line over the vertical one.</summary>
    private void PaintBridge(Painter painter, int bridge, List<int>[] lines)
    {
        var (center, unit) = (Layout.CenterOf(bridge), Layout.Pitch);
        painter.Fill(Rect.Around(center, new Vector2(0.7f, 0.54f) * unit), Palette.Card);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector2 At(float x, float y) => center + new Vector2(x, y * side) * unit;
            painter.Polyline([At(-0.38f, 0.36f), At(-0.29f, 0.27f), At(0.29f, 0.27f), At(0.38f, 0.36f)], Palette.Soft, unit * 0.065f);
        }

        foreach (var (color, line) in lines.Index())
        {
            if (line.IndexOf(bridge) is > 0 and var position && Grid.IsHorizontal(line[position - 1], bridge))
            {
                var across = line.Skip(position - 1).Take(3).Select(cell => Vector2.Lerp(center, Layout.CenterOf(cell), 0.5f));
                painter.Polyline([.. across], Palette.Piece(color), Layout.LineWidth);
            }
        }
    }
}
