namespace Ponder.Puzzles.Flow;

/// <summary>An end point. Each pair has a mark of its own as well as a colour.</summary>
public sealed class FlowDot(int color) : Widget
{
    private const int MarkCount = 16;

    private readonly string _mark = $"pair{color % MarkCount}";

    /// <summary>Shows that a hint laid this pair's line.</summary>
    public bool IsTip { get; set => Change(ref field, value); }

    public void Appear(float delay)
    {
        Scale = 0;
        this.TweenScale(1, 0.25f).SetEase(Ease.BackOut).SetDelay(delay);
    }

    public void Pulse(float delay = 0) => this.Animate(0.3f, share => Scale = 1 + 0.25f * float.SinPi(share)).SetDelay(delay);

    protected override void Draw(Painter painter)
    {
        var (center, radius) = (Size / 2, Width / 2);
        painter.Disc(center, radius, Palette.Piece(color), lip: radius * 0.09f);
        painter.Icon(_mark, center, radius * 0.95f, Color.White.WithAlpha(0.92f));
        if (IsTip)
        {
            var badge = center + new Vector2(0.78f, -0.78f) * radius;
            painter.Circle(badge, radius * 0.48f, Palette.Ink);
            painter.Icon("check", badge, radius * 0.66f, Palette.Card);
        }
    }
}
