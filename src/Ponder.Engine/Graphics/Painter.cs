using SkiaSharp;

namespace Ponder.Engine.Graphics;

/// <summary>Draws anti-aliased shapes in the colours of the theme. Lines have round caps and joins.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>The height of the darker edge under whatever can be pressed.</summary>
    public const float LipHeight = 6;

    private const float AntialiasReach = 2;

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _layer = new();
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Whether the shapes reach the canvas; when not, the painter only measures where they would.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Whether the painter adds the pixels that each shape covers to <see cref="Ink"/>.</summary>
    public bool Measures { get; set; }

    /// <summary>The pixels of the canvas that the shapes drawn since it was last set cover, within the clip.</summary>
    public SKRect Ink { get; set; }

    public bool Night { get; set; }

    /// <summary>The opacity that every colour is multiplied by.</summary>
    public float Alpha { get; set; } = 1;

    public bool Antialias
    {
        get;
        set
        {
            // Set on every frame, and dear to ask of the paints.
            if (field != value)
            {
                field = _fill.IsAntialias = _stroke.IsAntialias = value;
            }
        }
    } = true;

    /// <summary>Drains the colours, for things that are switched off.</summary>
    public bool Grayed { get; set; }

    /// <summary>Remembers transform, clip, opacity and greying until the result is disposed.</summary>
    public Saved Save() => new(this, Canvas.Save(), Alpha, Grayed);

    /// <summary>
    /// Like <see cref="Save"/>, but what is drawn fades as one picture, so overlapping shapes do not show through each
    /// other.
    /// </summary>
    public Saved SaveLayer(float alpha, Rect bounds)
    {
        _layer.Color = SKColors.Black.WithAlpha((byte)(Math.Clamp(Alpha * alpha, 0, 1) * 255));
        var saved = new Saved(this, Canvas.SaveLayer(bounds, _layer), Alpha, Grayed);
        Alpha = 1;
        return saved;
    }

    public void Translate(Vector2 offset) => Canvas.Translate(offset.X, offset.Y);

    public void Scale(float factor, Vector2 about = default) => Canvas.Scale(factor, factor, about.X, about.Y);

    /// <summary>Turns clockwise.</summary>
    public void Rotate(float degrees, Vector2 about = default) => Canvas.RotateDegrees(degrees, about.X, about.Y);

    public void Transform(in Matrix3x2 m) => Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public void Clip(Rect rect) => Canvas.ClipRect(rect);

    public void Clip(SKPath path) => Canvas.ClipPath(path, antialias: true);

    public void Fill(Rect rect, Color color, float radius = 0)
    {
        if (!Covers(rect))
        {
            return;
        }

        // A rectangle on whole pixels covers each pixel wholly or not at all, so it may be filled where it is wanted alone:
        // the backgrounds of screens are the largest shapes of every frame. So may any rounded one where only pixels
        // that it covers wholly are wanted, as under a finger that slides over a card.
        if (DamageRegion is { } damage && ((radius <= 0 && IsOnPixels(rect)) || IsDamageInside(rect, radius, rect)))
        {
            var count = Canvas.Save();
            Canvas.ClipRegion(damage);
            Canvas.DrawRect(rect, FillPaint(color));
            Canvas.RestoreToCount(count);
            return;
        }

        Canvas.DrawRoundRect(rect, radius, radius, FillPaint(color));
    }

    public void Stroke(Rect rect, Color color, float width, float radius = 0)
    {
        // Where only pixels well inside the line's inner edge are wanted, it has nothing to draw.
        var (inner, outer) = (rect.Inflate(-width / 2), rect.Inflate(width / 2));
        if (Covers(outer) && !(inner.Width > 0 && inner.Height > 0 && IsDamageInside(inner, Math.Max(0, radius - (width / 2)), outer)))
        {
            Canvas.DrawRoundRect(rect, radius, radius, StrokePaint(color, width));
        }
    }

    /// <summary>A rounded tile on its darker lip; both together fill <paramref name="rect"/>.</summary>
    public void Tile(Rect rect, Color color, float radius, float lip = LipHeight, Color? lipColor = null)
    {
        var face = rect with { Height = rect.Height - lip };
        radius = Math.Min(radius, Math.Min(face.Width, face.Height) / 2);
        using (Save())
        {
            Clip(new Rect(rect.X - 1, face.Bottom - radius - 1, rect.Width + 2, radius + lip + 2));
            Fill(face.Offset(0, lip), lipColor ?? color.Lip, radius);
        }

        Fill(face, color, radius);
    }

    public void Circle(Vector2 center, float radius, Color color)
    {
        if (Covers(Rect.Around(center, 2 * radius)))
        {
            Canvas.DrawCircle(center.X, center.Y, radius, FillPaint(color));
        }
    }

    /// <summary>A round piece with its lip showing below it.</summary>
    public void Disc(Vector2 center, float radius, Color color, float lip = LipHeight / 2)
    {
        Circle(center + new Vector2(0, lip), radius, color.Lip);
        Circle(center, radius, color);
    }

    public void Ring(Vector2 center, float radius, Color color, float width)
    {
        if (Covers(Rect.Around(center, (2 * radius) + width)))
        {
            Canvas.DrawCircle(center.X, center.Y, radius, StrokePaint(color, width));
        }
    }

    /// <summary>Part of a ring; angles are degrees, clockwise from three o'clock.</summary>
    public void Arc(Vector2 center, float radius, float start, float sweep, Color color, float width)
    {
        if (Covers(Rect.Around(center, (2 * radius) + width)))
        {
            Canvas.DrawArc(Rect.Around(center, radius * 2), start, sweep, false, StrokePaint(color, width));
        }
    }

    /// <summary>A slice of a disc, with angles as for <see cref="Arc"/>.</summary>
    public void Sector(Vector2 center, float radius, float start, float sweep, Color color)
    {
        if (Covers(Rect.Around(center, radius * 2)))
        {
            Canvas.DrawArc(Rect.Around(center, radius * 2), start, sweep, true, FillPaint(color));
        }
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        if (Covers(Rect.Enclosing(from, to).Inflate(width / 2)))
        {
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, StrokePaint(color, width));
        }
    }

    public void Polyline(ReadOnlySpan<Vector2> points, Color color, float width, bool closed = false)
    {
        using var path = Paths.Through(points, closed);
        Stroke(path, color, width);
    }

    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        using var path = Paths.Through(points, closed: true);
        Fill(path, color);
    }

    public void Fill(SKPath path, Color color)
    {
        if (Covers(path.Bounds))
        {
            Canvas.DrawPath(path, FillPaint(color));
        }
    }

    public void Stroke(SKPath path, Color color, float width)
    {
        var bounds = path.Bounds;
        bounds.Inflate(width / 2, width / 2);
        if (Covers(bounds))
        {
            Canvas.DrawPath(path, StrokePaint(color, width));
        }
    }

    /// <summary>
    /// Adds what a shape within <paramref name="bounds"/> covers to the <see cref="Ink"/>, when measuring, and answers whether
    /// to draw it.
    /// </summary>
    public bool Covers(SKRect bounds)
    {
        if (!Measures && Damage is null)
        {
            return Draws;
        }

        var pixels = Canvas.TotalMatrix.MapRect(bounds);

        // Smoothing spreads an edge into the pixel beyond it.
        pixels.Inflate(AntialiasReach, AntialiasReach);
        pixels.Intersect(Canvas.DeviceClipBounds);
        if (Measures)
        {
            AddInk(pixels);
        }

        return Draws && (Damage is null || Meets(Damage, pixels));
    }

    /// <summary>The shared paint, set to fill with <paramref name="color"/>: for drawing on <see cref="Canvas"/> directly.</summary>
    public SKPaint FillPaint(Color color)
    {
        _fill.Color = Resolve(color);
        return _fill;
    }

    /// <summary>The shared paint, set to draw lines.</summary>
    public SKPaint StrokePaint(Color color, float width)
    {
        _stroke.Color = Resolve(color);
        _stroke.StrokeWidth = width;
        return _stroke;
    }

    /// <summary>The colour as it shows with the current theme, opacity and greying.</summary>
    public SKColor Resolve(Color color)
    {
        var shown = new SKColor(Night ? color.Night : color.Day);
        if (Grayed)
        {
            var gray = (0.3f * shown.Red) + (0.59f * shown.Green) + (0.11f * shown.Blue);
            var level = Color.Lerp(Color.Rgba(gray / 255, gray / 255, gray / 255), Palette.Card, 0.45f);
            shown = new SKColor(Night ? level.Night : level.Day).WithAlpha(shown.Alpha);
        }

        return Alpha >= 1 ? shown : shown.WithAlpha((byte)(shown.Alpha * Math.Max(Alpha, 0)));
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _layer.Dispose();
        _damageRegion?.Dispose();
    }

    /// <summary>A painter's state, restored on disposal.</summary>
    public readonly ref struct Saved(Painter painter, int depth, float alpha, bool grayed)
    {
        public void Dispose()
        {
            painter.Canvas.RestoreToCount(depth);
            (painter.Alpha, painter.Grayed) = (alpha, grayed);
        }
    }
}
