namespace Ponder.Puzzles.Uncross;

/// <summary>A point: hollow while one of its lines is crossed, solid once none is, and a padlock when it is fixed.</summary>
public sealed class UncrossPoint : WorldNode
{
    private const float DiscRadius = 22;

    /// <summary>How far the disc with its lip, or the tile, reaches from the centre, with a pixel or two to spare.</summary>
    private const float FaceReach = (1.2f * DiscRadius) + 2;

    /// <summary>How far the glow of the win has spread, from 0 to 1.</summary>
    private float _cheer;

    public UncrossPoint(bool isFixed) => (IsFixed, Cached, CacheReach) = (isFixed, true, 2.6f * DiscRadius);

    public bool IsFixed { get; }

    public Color Color { get; set => ChangeFace(ref field, value); }

    public bool IsClear { get; set => ChangeFace(ref field, value); }

    public bool IsHeld { get; set => Change(ref field, value); }

    public static void PaintDisc(Painter painter, Vector2 center, float radius, Color color, bool isClear)
    {
        painter.Disc(center, radius, color, lip: radius * 0.15f);
        if (!isClear)
        {
            painter.Circle(center, radius * 0.5f, Palette.Card);
        }
    }

    public void Cheer() => this.Animate(0.5f, share =>
    {
        _cheer = share;
        Scale = 1 + 0.35f * float.SinPi(share);
    });

    /// <summary>
    /// Marks only the disc or the tile as changed, unless a glow is shown: many points turn solid or hollow at once as
    /// lines uncross, and the room kept for the glows reaches much further.
    /// </summary>
    private void ChangeFace<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return;
        }

        storage = value;
        if (IsHeld || _cheer is > 0 and < 1)
        {
            Invalidate();
        }
        else
        {
            Invalidate(Rect.Around(Vector2.Zero, 2 * FaceReach));
        }
    }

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
