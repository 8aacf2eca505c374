namespace Ponder.Puzzles.Strokes;

/// <summary>The halo around the point where the stroke stands; a red cross where it cannot go on.</summary>
public sealed class StrokeEndMark : Widget
{
    private const float Radius = 34, Arm = 7;

    public Color Color { get; set => Change(ref field, value); }

    public bool IsDeadEnd { get; set => Change(ref field, value); }

    /// <summary>Moves to a point, or hides for null.</summary>
    public void Show(Vector2? point)
    {
        if (point is { } place && (!Visible || place != Position))
        {
            Position = place;
            Scale = 0.5f;
            this.KillTweens();
            this.TweenScale(1, 0.25f).SetEase(Ease.BackOut);
        }

        Visible = point is not null;
    }

    protected override void Draw(Painter painter)
    {
        var color = IsDeadEnd ? Palette.Red : Color;
        painter.Ring(default, Radius - 4, color.WithAlpha(0.2f), 10);
        painter.Ring(default, Radius, color, 3.5f);
        if (IsDeadEnd)
        {
            painter.Disc(new Vector2(0, -1), 22, color);
            painter.Line(new Vector2(-Arm, -Arm - 1), new Vector2(Arm, Arm - 1), Color.White, 5);
            painter.Line(new Vector2(Arm, -Arm - 1), new Vector2(-Arm, Arm - 1), Color.White, 5);
        }
    }
}
