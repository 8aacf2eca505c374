namespace Ponder.Puzzles.Strokes;

/// <summary>A point of a figure, drawn around its position.</summary>
public class PointMark : Widget
{
    public PointMark() => (Cached, CacheReach) = (true, 52);

    public float Radius { get; set => Change(ref field, value); } = 17;

    public Color Color { get; set => Change(ref field, value); }

    /// <summary>Swells for a moment.</summary>
    public void Pop(float delay = 0) => this.Animate(0.3f, share => Scale = 1 + 0.45f * float.SinPi(share)).SetDelay(delay);

    protected override void Draw(Painter painter) => painter.Disc(new Vector2(0, -1), Radius, Color, lip: 2);
}
