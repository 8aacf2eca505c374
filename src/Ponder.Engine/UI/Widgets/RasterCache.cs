using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>A widget's picture at device resolution, kept until the widget changes.</summary>
internal sealed class RasterCache
{
    private const float Margin = 8;

    /// <summary>Beyond so many areas, one that holds them all is drawn anew instead.</summary>
    private const int MostAreas = 48;

    private readonly List<Rect> _damage = [];

    private SKSurface? _surface;
    private SKImage? _image;
    private Look _look;

    /// <summary>Whether the picture differed from the one before it when it was last drawn.</summary>
    private bool _isChanging;

    public void Clear()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface, _look) = (null, null, default);
        _damage.Clear();
    }

    /// <summary>
    /// Marks an area of the widget, which alone is drawn anew. Areas are drawn one by one, so that a few small ones far
    /// apart cost no more than they cover; past <see cref="MostAreas"/> they are joined.
    /// </summary>
    public void Damage(Rect area)
    {
        if (_damage.Count == MostAreas)
        {
            var all = _damage.Aggregate(area, (union, next) => union.Union(next));
            _damage.Clear();
            _damage.Add(all);
            return;
        }

        _damage.Add(area);
    }

    public void Draw(Painter painter, Widget widget)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && MathF.Abs(matrix.ScaleX - matrix.ScaleY) < 1e-4f;
        var origin = new Vector2(matrix.TransX, matrix.TransY);
        var pixel = Vector2.Round(origin);
        var look = new Look(matrix.ScaleX, widget.CacheReach > 0 ? origin - pixel : default, painter.Night, painter.Grayed);

        // A picture that changes in every frame is not worth keeping.
        var wasChanging = _isChanging;
        _isChanging = !isUpright || look != _look;
        if (_isChanging)
        {
            Clear();
            _look = look;
        }

        if (!isUpright || (_isChanging && wasChanging))
        {
            widget.DrawUncached(painter);
            return;
        }

        var margin = new Vector2(MathF.Ceiling(Math.Max(Margin, widget.CacheReach) * look.Scale));
        if (_image is null || _damage.Count > 0)
        {
            Record(painter, widget, margin);
        }

        var corner = pixel - margin;
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(_image, corner.X, corner.Y, SKSamplingOptions.Default, painter.FillPaint(Color.White));
    }

    private void Record(Painter painter, Widget widget, Vector2 margin)
    {
        Rect[] damage = _image is null ? [] : [.. _damage];
        var pixels = (widget.Size * _look.Scale) + (2 * margin) + Vector2.One;

        // The snapshot shares the surface's pixels, which would be copied if it outlived this change.
        _image?.Dispose();
        _image = null;
        _damage.Clear();
        _surface ??= SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var (screen, alpha) = (painter.Canvas, painter.Alpha);
        (painter.Canvas, painter.Alpha) = (_surface.Canvas, 1);
        try
        {
            using var saved = painter.Save();
            painter.Translate(margin + _look.Phase);
            painter.Scale(_look.Scale);
            if (damage.Length == 0)
            {
                widget.DrawUncached(painter);
            }

            foreach (var area in damage)
            {
                using var clipped = painter.Save();
                painter.Clip(area.Inflate(2 / _look.Scale));
                painter.Canvas.Clear();
                widget.DrawUncached(painter);
            }
        }
        finally
        {
            (painter.Canvas, painter.Alpha) = (screen, alpha);
            _image = _surface.Snapshot();
        }
    }

    /// <param name="Phase">How far the widget's origin lies from the corner of a pixel.</param>
    private readonly record struct Look(float Scale, Vector2 Phase, bool Night, bool Grayed);
}
