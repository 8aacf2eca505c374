namespace Ponder.Puzzles.Strokes;

/// <summary>The arrowhead in the middle of a one-way line.</summary>
public sealed class ArrowMark : Widget
{
    /// <summary>Notched, since a plain triangle points three ways.</summary>
    private static readonly Vector2[] Head = [new(16, 0), new(-12, 12), new(-5, 0), new(-12, -12)];

    private readonly float _heading;

    /// <summary>Drawn, not set as the widget's rotation, because only an upright widget keeps its pixels.</summary>
    private float _angle;

    public ArrowMark(ICurve curve)
    {
        Position = curve.PointAt(0.5f);
        _angle = _heading = curve.TangentAt(0.5f).Angle();
        (Cached, CacheReach) = (true, 23);
    }

    public Color Color { get; set => Change(ref field, value); }

    /// <summary>Setting it swings the arrow round.</summary>
    public bool IsFlipped
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                this.KillTweens();
                var (from, to) = (_angle, _heading + (value ? 180 : 0));
                this.Animate(0.3f, share => _angle = float.Lerp(from, to, share)).SetEase(Ease.BackOut);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        painter.Rotate(_angle);
        painter.Polyline(Head, Palette.Card, 9, closed: true);
        painter.Polygon(Head, Color);
        painter.Polyline(Head, Color == Palette.Yellow ? Color.Lip : Color, 4, closed: true);
    }
}
