namespace Ponder.Puzzles.Strokes;

/// <summary>The arrowhead in the middle of a one-way line.</summary>
public sealed class ArrowMark : Widget
{
    /// <summary>Notched, since a plain triangle points three ways.</summary>
    private static readonly Vector2[] Head = [new(16, 0), new(-12, 12), new(-5, 0), new(-12, -12)];

    private readonly float _heading;

    public ArrowMark(ICurve curve)
    {
        Position = curve.PointAt(0.5f);
        Rotation = _heading = curve.TangentAt(0.5f).Angle();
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
                this.TweenRotation(_heading + (value ? 180 : 0), 0.3f).SetEase(Ease.BackOut);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        painter.Polyline(Head, Palette.Card, 9, closed: true);
        painter.Polygon(Head, Color);
        painter.Polyline(Head, Color == Palette.Yellow ? Color.Lip : Color, 4, closed: true);
    }
}
