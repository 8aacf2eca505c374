namespace Ponder.Puzzles.ColorFill;

/// <summary>The picture of a board: a card with a hollow for each cell, under snakes that follow the model by themselves.</summary>
public abstract class SnakeBoard : Component
{
    private readonly SnakeModel _model;
    private readonly Dictionary<ColorType, SnakeTrail> _trails;
    private readonly Drawing _card;

    /// <summary>The snake in hand, and how much it is swollen, as a share of its size.</summary>
    private (ColorType Color, float Swell) _pulse;

    protected SnakeBoard(SnakeModel model, Rect room)
    {
        _model = model;
        Layout = SquareLayout.Fit(model.levelData.maxCol, model.levelData.maxRow, room, ColorFillDefine.ColorFillSize);
        Size = Layout.Bounds.Center * 2;
        HitShape = Layout.Bounds.Contains;
        _trails = model.lstColorPoint.ToDictionary(snake => snake.Key, snake => new SnakeTrail(snake.Value, Layout));
        Fade = new CellFade(model.levelData.CellCount);
        _card = Add(new Drawing { Bounds = Layout.Bounds.Inflate(SquareLayout.Rim + Painter.LipHeight), Paint = PaintCard });
        Add(new Drawing { Paint = (painter, _) => PaintSnakes(painter) });
        Ticked += Slide;
    }

    public SquareLayout Layout { get; }

    public CellFade Fade { get; }

    /// <summary>Plays the <see cref="Fade"/> from a time to its end, and says how long that takes.</summary>
    public float FadeIn(float from)
    {
        var seconds = CellFade.EnterTime - from;
        (Fade.Time, _card.Cached) = (from, false);
        _card.Animate(seconds, share => Fade.Time = from + share * seconds).OnComplete(() => _card.Cached = true);
        return seconds;
    }

    /// <summary>Shows which snake has been picked up.</summary>
    public void Pulse(ColorType color) => this.Animate(0.25f, share => _pulse = (color, 0.1f * float.SinPi(share)));

    /// <summary>Sends a flash down every snake, while the board bounces.</summary>
    public virtual void ShowCompleteEffect()
    {
        var cells = _model.lstColorPoint.Values.SelectMany(snake => snake.Index());
        Add(new WinRipple(cells.Select(cell => (Layout.RectOf(cell.Item).Inflate(-3), (float)cell.Index)), roundness: 0.4f));
        this.Animate(0.6f, share => Scale = 1 + 0.05f * float.SinPi(share));
    }

    /// <summary>The snake that is seen on a cell, which lags behind the model's while it slides.</summary>
    protected ColorType ShownColorAt(int index)
    {
        foreach (var (color, trail) in _trails)
        {
            if (trail.Covers(index))
            {
                return color;
            }
        }

        return ColorType.NONE;
    }

    protected abstract void PaintSnake(Painter painter, ColorType color, Vector2[] points, float unit);

    /// <summary>Draws what lies over all snakes.</summary>
    protected virtual void PaintMarks(Painter painter)
    {
    }

    private void Slide()
    {
        foreach (var trail in _trails.Values)
        {
            if (trail.Advance(Clock.Delta))
            {
                Invalidate();
            }
        }
    }

    private void PaintCard(Painter painter, Rect area)
    {
        painter.Translate(area.Center - Layout.Bounds.Center);
        Layout.PaintCard(painter);
        using var saved = painter.Save();
        var alpha = painter.Alpha;
        foreach (var index in _model.Cells)
        {
            var missing = 1 - Fade.ShareOf(index);
            painter.Alpha = alpha * (1 - missing);
            SnakeArt.PaintHollow(painter, Layout.RectOf(index).Inflate(-Layout.CellSize * 0.3f * missing * missing));
        }
    }

    private void PaintSnakes(Painter painter)
    {
        foreach (var (color, trail) in _trails)
        {
            using var saved = painter.Save();
            painter.Alpha *= Fade.ShareOf(_model.lstColorPoint[color][0]);
            PaintSnake(painter, color, trail.Points, Layout.CellSize * (color == _pulse.Color ? 1 + _pulse.Swell : 1));
        }

        PaintMarks(painter);
    }
}
