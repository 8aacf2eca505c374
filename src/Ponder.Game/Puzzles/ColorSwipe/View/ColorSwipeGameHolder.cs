namespace Ponder.Puzzles.ColorSwipe;

/// <summary>The board: it slides the brushes to where the model has them, and has the cells painted as they are reached.</summary>
public sealed class ColorSwipeGameHolder : Component
{
    private static readonly Color Wall = Color.Rgb(0x7D8199, 0x565A78);

    private readonly ColorSwipeGameModel _model;
    private readonly SquareLayout _inner, _layout;
    private readonly ColorSwipeBrush[] _brushes;
    private readonly Drawing _floor;
    private Tween? _slide;

    public ColorSwipeGameHolder(ColorSwipeGameModel model)
    {
        _model = model;
        var level = model.levelData;

        // The card's edge stands for the ring of walls.
        var cell = ColorSwipeDefine.GridSize(level.width, level.height) * Camera.PixelsPerUnit;
        var inner = Rect.Around(SquareLayout.PlayRoom.Center, new Vector2(level.width - 2, level.height - 2) * cell);
        _inner = new SquareLayout(level.width - 2, level.height - 2, inner.Position, cell);
        _layout = new SquareLayout(level.width, level.height, _inner.Origin - new Vector2(_inner.CellSize), _inner.CellSize);
        Add(new Drawing { Bounds = _inner.Bounds.Inflate(SquareLayout.Rim + Painter.LipHeight), Cached = true, Paint = PaintCard });
        // A brush that reaches a cell redraws that cell alone. The paint keeps its place between pixels, over the wells.
        _floor = Add(new Drawing { Bounds = _layout.Bounds, Cached = true, CacheReach = 1, Paint = PaintFloor });
        _brushes = [.. level.lstBrushData.Select(brush => Add(new ColorSwipeBrush(Palette.Piece(brush.brushColor)) { SortingOrder = 1 }))];
        PlaceBrushes();
    }

    /// <summary>Raised when the last brush of a swipe has come to rest.</summary>
    public event Action? Arrived;

    public bool IsSliding => _slide?.IsActive == true;

    public static void PaintCell(Painter painter, Rect cell, int value)
    {
        var (tile, radius) = (cell.Inflate(-cell.Width * 0.04f), cell.Width * 0.18f);
        if (value == ColorSwipeDefine.GRID_CANT_BRUSH)
        {
            painter.Tile(tile, Wall, radius, lip: cell.Width * 0.09f);
        }
        else
        {
            painter.Fill(tile, value < 0 ? Palette.Well : Color.Lerp(Palette.Piece(value), Palette.Card, 0.36f), radius);
        }
    }

    public void PlaceBrushes()
    {
        foreach (var (brush, cell) in _brushes.Zip(_model.lstBrushModel))
        {
            brush.Bounds = _layout.RectOf(cell);
        }

        // The floor may have been wiped clean as well.
        _floor.Invalidate();
        Invalidate();
    }

    /// <summary>Slides the brushes, all at one speed, from these cells to where the model has them now.</summary>
    public void MoveBrushs(Cell[] starts, Cell step)
    {
        int[] lengths = [.. starts.Zip(_model.lstBrushModel, (start, target) => start.DistanceTo(target))];
        var reached = -1;
        // The board itself does not change: the brushes move, and the floor takes the paint.
        _slide = Tweens.To(0f, 1f, lengths.Max() * ColorSwipeDefine.TWEEN_TIME_PER_GRID, share =>
        {
            // Cell by cell, so that a brush paints over the one ahead of it however long a frame takes.
            var travelled = share * lengths.Max();
            while (reached + 1 <= travelled)
            {
                reached++;
                foreach (var (id, length) in lengths.Index().Where(slide => slide.Item > 0 && slide.Item >= reached))
                {
                    Reach(id, starts[id] + step * reached, step, isLast: reached == length);
                }
            }

            foreach (var (id, length) in lengths.Index())
            {
                _brushes[id].Center = _layout.CenterOf(starts[id]) + step.ToVector() * Math.Min(length, travelled) * _layout.CellSize;
            }
        }).SetEase(Ease.Linear).SetOwner(this).OnComplete(() => Arrived?.Invoke());
    }

    /// <summary>Brings a slide that is under way to its end at once.</summary>
    public void FinishSlide() => _slide?.Kill(complete: true);

    /// <summary>The brushes cheer one after another, in a shuffled order.</summary>
    public void ShowCompleteEffect()
    {
        foreach (var (turn, brush) in _brushes.OrderBy(_ => Rng.Range(0, int.MaxValue)).Index())
        {
            brush.Cheer(delay: turn * 0.1f);
        }
    }

    private void Reach(int brushId, Cell cell, Cell step, bool isLast)
    {
        _model.Paint(cell, brushId);
        _floor.Invalidate(_layout.RectOf(cell).Offset(-_layout.Origin.X, -_layout.Origin.Y));
        if (isLast)
        {
            _brushes[brushId].Bump(step);
        }
        else
        {
            UIParticleTool.Play("Prefabs/ColorSwipe/Splash", this, _layout.CenterOf(cell), _brushes[brushId].Color);
        }
    }

    private void PaintCard(Painter painter, Rect area)
    {
        painter.Translate(area.Center - _inner.Bounds.Center);
        _inner.PaintCard(painter);
        foreach (var cell in _model.lstGridModel.Keys)
        {
            PaintCell(painter, _layout.RectOf(cell), ColorSwipeDefine.GRID_NO_COLOR);
        }

        var unit = _inner.CellSize;
        var walls = Cell.Grid(_inner.Columns, _inner.Rows).Where(cell => !_model.lstGridModel.ContainsKey(cell + new Cell(1, 1)));
        using var outline = Outline.OfTiles(_inner.Tiles(walls), inset: unit * 0.07f, radius: unit * 0.18f);
        painter.Translate(new Vector2(0, -unit * 0.035f));
        painter.Piece(outline, Wall, lip: unit * 0.07f);
    }

    private void PaintFloor(Painter painter, Rect area)
    {
        painter.Translate(-_layout.Origin);
        foreach (var (cell, value) in _model.lstGridModel.Where(cell => cell.Value >= 0))
        {
            PaintCell(painter, _layout.RectOf(cell), value);
        }
    }
}
