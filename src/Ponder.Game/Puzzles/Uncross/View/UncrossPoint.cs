namespace Ponder.Puzzles.Uncross;

/// <summary>A point: hollow while one of its lines is crossed, solid once none is, and a padlock when it is fixed.</summary>
public sealed class UncrossPoint : WorldNode
{
    private const float DiscRadius = 22;

    /// <summary>How far the glow of the win has spread, from 0 to 1.</summary>
    private float _cheer;

    public UncrossPoint(bool isFixed) => (IsFixed, Cached, CacheReach) = (isFixed, true, 2.6f * DiscRadius);

    public bool IsFixed { get; }

    public Color Color { get; set => Change(ref field, value); }

    public bool IsClear { get; set => Change(ref field, value); }

    public bool IsHeld { get; set => Change(ref field, value); }

    public static void PaintDisc(Painter painter, Vector2 center, float radius, Color color, bool isClear)
    {
        painter.Disc(center, radius, color, lip: radius * 0.15f);
        if (!isClear)
        {
            painter.Circle(center, radius * 0.5f, Palette.Card);
        }
    }

    public void Cheer(float delay) => this.Animate(0.5f, share =>
    {
        _cheer = share;
        Scale = 1 + 0.35f * float.SinPi(share);
    }).SetDelay(delay);

    protected override void DrawBackground(Painter painter)
    {
        if (IsHeld)
        {
            painter.Circle(Vector2.Zero, 2.2f * DiscRadius, Color.WithAlpha(0.25f));
        }

        if (_cheer is > 0 and < 1)
        {
            painter.Circle(Vector2.Zero, (1 + 1.6f * _cheer) * DiscRadius, Color.WithAlpha(0.5f * (1 - _cheer)));
        }

        if (IsFixed)
        {
            painter.Tile(Rect.Around(Vector2.Zero, 2.2f * DiscRadius), IsClear ? Color : Palette.Soft, radius: 12, lip: 4);
            painter.Icon("lock", new Vector2(0, -2), 30, Palette.Card);
        }
        else
        {
            PaintDisc(painter, Vector2.Zero, DiscRadius, Color, IsClear);
        }
    }
}
