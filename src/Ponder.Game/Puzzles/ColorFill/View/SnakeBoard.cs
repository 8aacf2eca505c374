namespace Ponder.Puzzles.ColorFill;

/// <summary>The picture of a board: a card with a hollow for each cell, under snakes that follow the model by themselves.</summary>
public abstract class SnakeBoard : Component
{
    private readonly SnakeModel _model;
    private readonly Dictionary<ColorType, SnakeTrail> _trails;
    private readonly Drawing _card, _snakes;

    /// <summary>The snakes that are swollen, and by how much, as a share of their size.</summary>
    private (ColorType[] Colors, float Swell) _pulse = ([], 0);

    /// <summary>Whether the locks were open when they were last drawn.</summary>
    private bool _wereLocksOpen;

    /// <param name="room">The room that the cells fill, in one way at least, unless they reach <paramref name="largestCell"/>.</param>
    protected SnakeBoard(SnakeModel model, Rect room, float largestCell)
    {
        _model = model;
        Layout = SquareLayout.Fit(model.levelData.maxCol, model.levelData.maxRow, room, largestCell, wholePixels: false);
        Size = Layout.Bounds.Center * 2;
        HitShape = Layout.Bounds.Contains;
        _trails = model.lstColorPoint.ToDictionary(snake => snake.Key, snake => new SnakeTrail(snake.Value, Layout));
        Fade = new CellFade(model.levelData.CellCount);
        _card = Add(new Drawing { Bounds = Layout.Bounds.Inflate(SquareLayout.Rim + Painter.LipHeight), Paint = PaintCard });

        // A move redraws only the part of the snakes' picture that the moving snake covers. The picture keeps to the cells,
        // which hold the snakes even when they swell, so that drawing it anew whole leaves most of the screen as it was.
        _snakes = Add(new Drawing { Bounds = Layout.Bounds, Cached = true, Paint = PaintSnakes });
        _wereLocksOpen = model.IsOpenLock;
        Ticked += Slide;
    }

    public SquareLayout Layout { get; }

    public CellFade Fade { get; }

    /// <summary>Whether a snake's picture is still sliding after its model.</summary>
    public bool IsSliding => _trails.Values.Any(trail => trail.IsMoving);

    /// <summary>Gives every snake's picture a steady pace, or, for null, one that catches up.</summary>
    public void SetPace((float Back, float Forward)? pace)
    {
        foreach (var trail in _trails.Values)
        {
            trail.Pace = pace;
        }
    }

    /// <summary>Plays the <see cref="Fade"/> from a time to its end, and says how long that takes.</summary>
    public float FadeIn(float from)
    {
        var seconds = CellFade.EnterTime - from;
        (Fade.Time, _card.Cached) = (from, false);

        // Only the hollows change, not the rim of the card around them.
        Tweens.To(0f, 1f, seconds, share =>
        {
            Fade.Time = from + share * seconds;
            _card.Invalidate(Layout.Bounds.Offset(-_card.X, -_card.Y));
            _snakes.Invalidate();
        }).SetEase(Ease.Linear).SetOwner(this).OnComplete(() => KeepPicture(_card));
        return seconds;
    }

    /// <summary>Shows which snakes have been picked up.</summary>
    public void Pulse(params ColorType[] colors) => Swell(colors, 0.25f, 0.1f);

    public abstract void ShowCompleteEffect();

    /// <summary>The win's bounce: the board grows to <paramref name="scale"/> times its size, and as slowly shrinks back.</summary>
    protected void Bounce(float scale, float seconds)
    {
        var resting = Scale;
        this.TweenScale(resting * scale, seconds);
        this.After(seconds, () => this.TweenScale(resting, seconds));
    }

    /// <summary>Runs an animation of some snakes, which are redrawn where they lie at each step, and nowhere else.</summary>
    protected Tween AnimateSnakes(ColorType[] colors, float seconds, Action<float> step) => Tweens.To(0f, 1f, seconds, share =>
    {
        step(share);
        foreach (var color in colors)
        {
            Repaint(_trails[color].Area);
        }
    }).SetEase(Ease.Linear).SetOwner(this);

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

    /// <summary>Keeps a picture again once it is still, drawn anew whole: the areas of its last change went with the old one.</summary>
    private static void KeepPicture(Drawing drawing)
    {
        drawing.Cached = true;
        drawing.Invalidate();
    }

    private Tween Swell(ColorType[] colors, float seconds, float swell) =>
        AnimateSnakes(colors, seconds, share => _pulse = (colors, swell * float.SinPi(share)));

    /// <summary>Redraws a part of the snakes' picture, given on the board.</summary>
    private void Repaint(Rect area) => _snakes.Invalidate(area.Inflate(SquareLayout.Rim).Offset(-_snakes.X, -_snakes.Y));

    private void Slide()
    {
        foreach (var trail in _trails.Values.Where(trail => trail.IsMoving))
        {
            var before = trail.Points;
            trail.Advance(Clock.Delta);
            Repaint(trail.AreaChangedSince(before));
            Schedule.Frame();
        }

        // A key that is covered or bared changes every lock.
        if (_model.IsOpenLock != _wereLocksOpen)
        {
            _wereLocksOpen = _model.IsOpenLock;
            _model.levelData.lstLocks.ForEach(index => Repaint(Layout.RectOf(index)));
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

    private void PaintSnakes(Painter painter, Rect area)
    {
        painter.Translate(area.Center - Layout.Bounds.Center);
        foreach (var (color, trail) in _trails)
        {
            using var saved = painter.Save();
            painter.Alpha *= Fade.ShareOf(_model.lstColorPoint[color][0]);
            PaintSnake(painter, color, trail.Points, Layout.CellSize * (_pulse.Colors.Contains(color) ? 1 + _pulse.Swell : 1));
        }

        PaintMarks(painter);
    }
}
